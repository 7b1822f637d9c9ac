using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void Random_use_of_an_advanced_game_meets_no_error_and_no_dead_end()
    {
        using var game = TestGame.Launched();
        game.OpenLobby(nextLevel: 9);

        var report = new Monkey(game, seed: 1).Play(minutes: 5);

        Assert.Empty(report.Stuck);
        Assert.Empty(report.SaveFaults);
        Assert.True(report.Screens.Length > 5, string.Join(", ", report.Screens));
    }

    [Fact]
    public void A_debt_a_second_selection_and_a_lost_purchase_are_reported()
    {
        using var game = new TestGame();
        var bookkeeper = new Bookkeeper();
        var shark = ShopContentTypeInformation.Of(GunType.SharkGun);
        ExpectedGear.For(level: 1).Issue();
        ItemOwnership.GrantForGood(shark);
        bookkeeper.Watch();
        bookkeeper.Inspect();

        MyPlayerSettings.RemoveGems(1);
        MyPlayerSettings.AddGems(1);
        SaveLoadSystem.SaveStoreContentCellSelected(shark, true);
        SaveLoadSystem.SaveStoreContentCellPurchased(shark, false);
        bookkeeper.Inspect();

        Assert.Equal(["2 selected: Gun", "below zero: Gems", $"lost: {shark}"], bookkeeper.Faults);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_reported()
    {
        using var game = new TestGame();
        game.OpenScene(scene => scene.Adopt(UiLayer.Create("Trap")).Add(new Button()), name: "Cellar");

        Assert.Equal(["Cellar/Trap"], new Monkey(game, seed: 1).Play(minutes: 3.2f).Stuck);
    }
}
