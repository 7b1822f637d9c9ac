/*
 * Checks when level pickups are credited: a wheel spin at once, slot spins and keys on a win. The
 * first test sets the pickups off directly and ends the level by hand, while the second lets
 * LevelPlayer play it through. Both place the same Pickups in the test level and read the result
 * from saved data or the lobby.
 */
namespace LastLift.Game.Tests;

public class PickupTests
{
    private const string Pickups = """
        [{ "kind": "wheelSpin", "at": [-8, 5, 20] }, { "kind": "slotSpin", "at": [8, 5, 20], "alsoAt": [[8, 5, 30]] },
         { "kind": "key", "color": "Blue", "at": [0, 9, 30] }]
        """;

    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 0, 0)]
    public void A_wheel_spin_is_paid_at_once_and_the_rest_on_a_win_and_a_replay_pays_nothing_twice(
        bool win, int slotSpins, int keys)
    {
        using var level = new TestLevel(file => file with { Props = TestLevel.Read<Piece[]>(Pickups) });

        for (var attempt = 0; attempt < 2; attempt++)
        {
            level.Game.Run(1);
            // Each pickup is set off twice in each attempt, so a repeated hit must not pay again
            // either.
            foreach (var pickup in Stage.FindAll<IExploding>().Concat(Stage.FindAll<IExploding>()))
                pickup.Exploding(1, EnumDamageType.Explogen, Vector3.Zero);
            // This holds on the second attempt too, so a replay adds no wheel spin.
            Assert.Equal(1, SaveLoadSystem.LoadFortuneWheelFreeSpinCount());
            level.Manager.End(win);
            level.Game.OpenLevel(TestLevel.Number);
        }

        // A win gives two slot spins because the piece stands at two places, "at" and one
        // "alsoAt"; the second win adds none.
        Assert.Equal((slotSpins, win), (SaveLoadSystem.getFreeSlotSpin(), MyPlayerSettings.SlotMachineOpened));
        Assert.Equal(keys, SaveLoadSystem.LoadLootboxKeyCount(LootboxKeyColor.Blue));
    }

    [Fact]
    public void A_slot_spin_that_is_shot_in_a_level_opens_the_slot_machine()
    {
        using var level = new TestLevel(file => file with { Props = TestLevel.Read<Piece[]>(Pickups) });
        level.Game.SkipGreetings();
        level.Game.OpenLobby(nextLevel: 5);
        Assert.False(level.Game.Finger.CanClick("SLOT"));

        level.Game.OpenLevel(TestLevel.Number);
        new LevelPlayer(level.Game).PlayToEnd();
        level.Game.OpenLobby(nextLevel: 5);

        Assert.True(Glance.Sees("SLOT/Badge"));
        level.Game.Click("SLOT");
        level.Game.Click("Slots/Spin");
    }
}
