/*
 * Drives the lose screen through its offers and exits, and checks what the player pays, keeps and
 * is offered next. Lose brings a running level to the offer; a test then taps buttons by name and
 * reads the result from the screen, the wallet and the saved progress. Simulated crashes in
 * between prove that those values were already stored. The game is shared by a test's steps and
 * disposed after it.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class LoseScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Names of the buttons in view, in the order Glance lists them; the tests compare that order
    /// too.
    /// </summary>
    private static string[] Choices => [.. Glance.Buttons.Select(button => button.Node.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Continuing_costs_an_advertisement_then_more_gems_each_time_until_a_win()
    {
        var step = ResultRules.Current.GemsPerContinue;
        // The advertisement is free, then gems cost one step and two steps. That leaves 1 gem, too
        // few for the third price of three steps.
        MyPlayerSettings.Gems = 3 * step + 1;
        _game.OpenLevel(1);

        foreach (var offer in new[] { "ContinueForAd", "ContinueForGems", "ContinueForGems" })
        {
            Lose();
            Assert.Equal([offer, "NoThanks"], Choices);
            _game.Click(offer);
            // A second tap on the same offer must not charge again, or the final balance of 1 gem
            // would be missed.
            _game.Finger.TryClick(offer);
            _game.RunUntilSceneChanges();
        }

        Lose();
        _game.Click("NotEnoughGems");
        Assert.Equal($"{3 * step}", Glance.TextOf("NotEnoughGems/Price"));
        _game.Crash();
        Assert.Equal(1, MyPlayerSettings.Gems);

        // A win resets the fail count, which is what the price grows with.
        _game.EndLevel(1, win: true);
        _game.RunFrame();
        Assert.Equal(0, SaveLoadSystem.LoadFailCount());
    }

    [Theory]
    [InlineData("Retry", false, 0)]
    [InlineData("Lobby", true, 0)]
    [InlineData("SkipLevel", true, 1)]
    public void The_offer_runs_out_into_the_other_ways_and_each_keeps_what_was_used(
        string exit, bool toLobby, int index)
    {
        _game.OpenLevel(1);
        Lose();
        var rockets = MyPlayerSettings.RemoveRocket(1);

        // Keeps the last text seen before the timer disappears. A timer that never showed would
        // leave the empty string and fail the check.
        var lastShown = "";
        for (; Glance.Sees("Timer"); _game.RunFrame())
            lastShown = Glance.TextOf("Timer");
        Assert.Equal("0", lastShown);

        _game.Click(exit);
        _game.RunUntilSceneChanges();
        Assert.Equal(toLobby, Stage.SceneName == LevelSystem.LobbyScene);
        _game.Crash();
        // The level index moves on by one for a skip alone. The rocket used up before leaving
        // stays used after the crash, and no exit pays money.
        Assert.Equal(
            (index, rockets, 0), (LevelSystem.Instance.CurentLvl, MyPlayerSettings.Rocket, MyPlayerSettings.Money));
    }

    [Fact]
    public void A_refused_advertisement_neither_continues_nor_skips_and_spends_the_skip()
    {
        _game.Ads.Outcome = AdOutcome.Refused;
        _game.OpenLevel(1);
        Lose();

        _game.Click("ContinueForAd");
        _game.Click("NoThanks");
        _game.Click("SkipLevel");
        _game.Run(4);

        // Both refused advertisements leave the player on this screen, and the skip button is gone
        // although the level index is still 0.
        Assert.Equal(["Retry", "Lobby"], Choices);
        Assert.Equal((0, 0), (LevelSystem.Instance.CurentLvl, SaveLoadSystem.LoadFailCount()));
    }

    /// <summary>
    /// Ends the level in play as lost, waits up to 2.2 seconds for the offer, then half a second
    /// more before the caller reads or taps anything.
    /// </summary>
    private void Lose()
    {
        _game.EndLevel(win: false);
        _game.RunUntil(() => Glance.Sees("Offer"), mostSeconds: 2.2f);
        _game.Run(0.5f);
    }
}
