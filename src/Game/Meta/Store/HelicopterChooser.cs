/*
 * Passes each helicopter chosen in the store grids, or reported by ItemsForTimeUpdater, to the
 * lobby's model. Since a grid also raises CellSelected when it restores its stored selection, the
 * lobby catches up without a press.
 */
namespace LastLift.Meta;

/// <summary>Keeps the lobby's helicopter the one that is selected in the store.</summary>
public sealed class HelicopterChooser : Component
{
    public required Helicopter Helicopter { get; init; }
    public required StoreContentCells[] HelicopterCells { get; init; }
    public required ItemsForTimeUpdater ItemsForTimeUpdater { get; init; }

    public void ChooseHelicopter(ShopContentTypeInformation item)
    {
        // ItemUpdate comes from outside the helicopter grids, so items of other categories are
        // dropped here.
        if (item.Type == StoreContentType.Helicopter)
            Helicopter.ChooseHelicopter(item.HelicopterType);
    }

    protected override void OnCreated()
    {
        foreach (var grid in HelicopterCells)
            grid.CellSelected += ChooseHelicopter;
        ItemsForTimeUpdater.ItemUpdate += ChooseHelicopter;
    }

    protected override void OnDestroyed()
    {
        foreach (var grid in HelicopterCells)
            grid.CellSelected -= ChooseHelicopter;
        ItemsForTimeUpdater.ItemUpdate -= ChooseHelicopter;
    }
}
