/*
 * Takes three groups of pictures with one LobbyTour, so the save and the money carry over from
 * group to group. Each group first opens the lobby or level that it needs; within a group the
 * pictures follow on from each other, and their order matters.
 */
namespace LastLift.Playtest;

/// <summary>The slot machine, the wheels and the pickups that pay for them.</summary>
internal sealed class ChanceShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var tour = new LobbyTour(photographer);
        TakeSlots(tour);
        TakePickups(tour);
        TakeWheel(tour);
    }

    private static void TakeSlots(LobbyTour tour)
    {
        tour.Enter(level: 5);
        tour.Snap("slots-locked");

        // The lobby is entered again after the spin is granted, so that the next picture shows it
        // with the spin in the save.
        SaveLoadSystem.AddFreeSlotSpin(1);
        tour.Enter(level: 5);
        tour.Snap("slots-opened");
        tour.Snap("slots-tutorial", "SLOT");
        tour.Snap("slots-rolling", 2.3f, "Slots/Spin");
        // Without a click, this is the same spin 1.7 seconds further on, 4 seconds after it began.
        tour.Snap("slots-money", 1.7f);
        tour.Snap("slots-x10", 2, "Slots/X10");
        // Shows a chosen prize directly, as a real spin would leave it to chance. The catalogue
        // must have at least five guns.
        SlotMashinePresenter.Required.ShowPopUp(
            RewardSlotsType.Red_Death, StoreCatalogues.Guns.Value.Data[4].ShopName, 10);
        tour.Snap("slots-prize", 1.3f);
    }

    private static void TakeWheel(LobbyTour tour)
    {
        var tables = WheelTables.File.Value;
        tour.Enter(tables.LobbyLevel);
        tour.Snap("wheel-tutorial");
        // The wait follows the table's own spin time, with 0.3 seconds over for the wheel to have
        // stopped.
        tour.Snap("wheel-won", tables.SpinSeconds + 0.3f, "LuckyWheel/Spin");
        tour.Snap("wheel-refreshed", "LuckyWheel/Refresh");
        tour.Snap("wheel-x10", 1.5f, "LuckyWheel/X10");

        tour.Game.OpenLevel(tables.InLevels[0]);
        tour.Snap("wheel-in-level");
    }

    private static void TakePickups(LobbyTour tour)
    {
        tour.Game.OpenLevel(5);
        tour.Game.Run(7);
        var camera = Camera.Shown!.Node;
        var site = new LevelSite([]);
        Piece[] pickups = [new WheelSpinPiece(), new KeyPiece { Color = LootboxKeyColor.Blue }, new SlotSpinPiece()];
        // Sets the three side by side at x -7, 0 and 7.
        foreach (var (index, pickup) in pickups.Index())
            site.Place(pickup with { At = new Vector3((index - 1) * 7, 6, 45) }, site.Root);
        Stage.Spawn(site.Root, camera);
        tour.Snap("pickups", 1.9f);
    }
}
