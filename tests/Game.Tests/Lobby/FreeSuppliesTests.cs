/*
 * Presses the home screen's free money and rocket buttons in a simulated game and reads the result
 * from the static player settings. xUnit builds a new instance for every case, so each starts on
 * its own TestGame and disposes it afterwards.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class FreeSuppliesTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Money_and_rockets_are_paid_for_a_watched_advertisement_only()
    {
        (MyPlayerSettings.Money, MyPlayerSettings.Rocket) = (0, 4);
        OpenHome(nextLevel: 12);

        // Refused comes first and must pay nothing. Only the Earned pass may add to the wallet, so
        // 4 rockets end as 9 and a single buy_money event is logged.
        foreach (var outcome in new[] { AdOutcome.Refused, AdOutcome.Earned })
        {
            _game.Ads.Outcome = outcome;
            _game.Click("TakeMoney");
            _game.Click("TakeRockets");
            _game.Run(3);
        }

        Assert.False(Glance.Sees("TakeRockets"));
        Assert.Single(_game.Events("buy_money"));
        // The wallet is read after a crash, so the payment must already have been saved by then.
        _game.Crash();
        Assert.Equal(
            (LobbySetup.File.Value.MoneyForAnAdvertisement, 9), (MyPlayerSettings.Money, MyPlayerSettings.Rocket));
    }

    [Theory]
    [InlineData(12, 4, true, true)]
    [InlineData(12, 5, true, false)]
    [InlineData(1, 0, false, false)]
    public void They_come_with_the_shop_and_rockets_only_to_one_who_is_short(
        int nextLevel, int stock, bool money, bool rockets)
    {
        MyPlayerSettings.Rocket = stock;
        OpenHome(nextLevel);

        Assert.Equal((money, rockets), (Glance.Sees("TakeMoney"), Glance.Sees("TakeRockets")));
    }

    private void OpenHome(int nextLevel)
    {
        _game.SkipGreetings();
        _game.OpenLobby(nextLevel);
        _game.Run(1);
    }
}
