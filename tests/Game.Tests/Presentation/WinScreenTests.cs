/*
 * Checks the win screen from the counting of the score to the moment the player leaves, above all
 * that the shown money is paid exactly once. WinAndSkipToTotal brings a won level to its claim
 * buttons and returns the total; Leave then goes out by button, by closing the game or by a crash.
 * The wallet starts with savings, so a payment can be told from an overwritten balance. Other
 * tests cover the multiplier marker, the rating question and an offer popup that makes way for the
 * score.
 */
using System.Globalization;
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class WinScreenTests : IDisposable
{
    private const int Savings = 100;

    private readonly TestGame _game = new();

    public WinScreenTests()
    {
        MyPlayerSettings.Money = Savings;
        SaveLoadSystem.SaveGDRPWindowWasShowed();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cells_are_counted_in_turn_and_add_up_to_the_total_that_was_promised()
    {
        var rules = ResultRules.Current;
        _game.EndLevel(1, win: true);
        // Read right after the win, before any counting, so that the finished screen can be held
        // against the sum set aside at the start.
        var (promised, survivors) = (MyPlayerSettings.DebriffMoney, GameManager.Required.GetEscapedSurvivors());

        // Once the head shots appear, the zombie line must already show its final count and the
        // barrels must not have started.
        _game.RunUntil(() => Glance.Sees("headShots/Cell"));
        Assert.Equal($"13/{GameManager.Required.ZombieCounter.All}", Glance.TextOf("zombies/Count"));
        Assert.False(Glance.Sees("barrels/Cell"));
        _game.RunUntil(() => Glance.Sees("Claim"));

        Assert.Equal(7, NumberAt("bounty/Money"));
        // The win used here yields 13 kills, 4 of them paid as head shots too, and a bounty of 7.
        Assert.Equal(
            13 * rules.MoneyPerZombie + 4 * rules.MoneyPerHeadShot + survivors * rules.MoneyPerSurvivor + 7, promised);
        Assert.Equal(promised, NumberAt("Total/Amount"));
    }

    [Fact]
    public void A_fallen_bosss_hundred_is_the_levels_money_within_the_one_total()
    {
        _game.OpenLevel(15);
        _game.Run(2);
        GameManager.Required.RewardToKill(EnumAchievementsKill.NormalShot, Vector3.Zero);
        BossController.Instance!.Destroy();
        _game.RunUntil(() => Glance.Sees("BoxFilling/NoThanks"), mostSeconds: 5);
        _game.Click("BoxFilling/NoThanks");
        _game.RunUntil(() => Glance.Sees("Score/Skip"), mostSeconds: 3);
        _game.Click("Score/Skip");
        _game.RunUntil(() => Glance.Sees("Claim"), mostSeconds: 3);

        string[] lines = ["zombies", "headShots", "barrels", "survivors"];
        var total = NumberAt("Total/Amount");
        Assert.Equal(100, NumberAt("bounty/Money"));
        // The boss's hundred stands in the bounty line and enters the total once, beside the four
        // counted lines.
        Assert.Equal(total, 100 + lines.Sum(line => NumberAt($"{line}/Money")));

        // Nothing was claimed, so leaving has to pay the whole total by itself.
        Leave("Replay");
        Assert.Equal(Savings + total, MyPlayerSettings.Money);
    }

    [Theory]
    [InlineData(null, "Next")]
    [InlineData(null, "Replay")]
    [InlineData(null, "close")]
    [InlineData(null, "crash")]
    [InlineData("Claim", "Next")]
    [InlineData("Claim", "Replay")]
    [InlineData("Claim", "crash")]
    [InlineData("Triple", "Next")]
    [InlineData("Triple", "close")]
    [InlineData("StopMarker", "Replay")]
    [InlineData("StopMarker", "crash")]
    public void What_the_screen_shows_is_paid_exactly_once_however_the_player_leaves(string? claim, string exit)
    {
        var shown = WinAndSkipToTotal(level: 1);
        if (claim is not null)
        {
            _game.Click(claim);
            // Stops at the first coin to land, so the exit below happens with part of the money
            // paid and the rest still in flight.
            _game.RunUntil(() => MyPlayerSettings.Money > Savings);
            Assert.Equal(["Replay", "Next"], Glance.Buttons.Select(button => button.Node.Name));
            // Read after the tap, because the amount on the marker's button keeps changing until
            // it is stopped. A plain claim keeps the total.
            shown = claim == "Claim" ? shown : NumberAt($"{claim}/Amount");
            Assert.True(MyPlayerSettings.Money < Savings + shown, "Coins should still be in the air.");
        }

        Leave(exit);
        Assert.Equal(Savings + shown, MyPlayerSettings.Money);
        // The win counts towards progress even after a crash; Replay alone returns to the level
        // just won.
        Assert.Equal(exit == "Replay" ? 0 : 1, LevelSystem.Instance.CurentLvl);
        // One more crash shows that the payment is stored and that no pending money is left to be
        // paid at the next launch.
        _game.Crash();
        Assert.Equal((Savings + shown, 0), (MyPlayerSettings.Money, MyPlayerSettings.DebriffMoney));
    }

    [Fact]
    public void A_refused_advertisement_leaves_the_plain_claim_and_money_spent_is_not_refunded()
    {
        var total = WinAndSkipToTotal(level: 1);
        _game.Ads.Outcome = AdOutcome.Refused;
        _game.Click("Triple");
        // Both advertisement buttons are refused, yet the plain claim must still work and pay the
        // total once.
        _game.Click("StopMarker");
        _game.Click("Claim");
        _game.RunUntil(() => MyPlayerSettings.Money == Savings + total);

        // Lowers the balance as spending would. Leaving must not top it up again to what the
        // screen had paid.
        MyPlayerSettings.Money = 5;
        Leave("Replay");

        Assert.Equal(5, MyPlayerSettings.Money);
    }

    [Fact]
    public void The_marker_shows_every_segment_from_the_first_on_and_turns_round_at_the_end()
    {
        var total = WinAndSkipToTotal(level: 1);
        var bar = ResultRules.Current.MultiplierBar;

        List<int> shown = [];
        // Twice the time across the bar covers the way there and back.
        for (var time = 0f; time < ResultRules.Current.SecondsAcrossBar * 2; time += HeadlessGame.FrameSeconds)
        {
            _game.RunFrame();
            // The pattern always matches and merely names the amount, which is noted when it
            // differs from the last one noted.
            if (NumberAt("StopMarker/Amount") is var amount && (shown is [] || shown[^1] != amount))
                shown.Add(amount);
        }

        // A bar of 2, 3, 5 would give 2, 3, 5, 3, 2 times the total. The end segment appears once,
        // since equal neighbours are noted once.
        Assert.Equal(bar.Concat(Enumerable.Reverse(bar).Skip(1)).Select(multiplier => multiplier * total), shown);
    }

    [Theory]
    [InlineData("Star5", 1)]
    [InlineData("Star3", 0)]
    [InlineData("Later", 0)]
    public void The_rating_is_asked_for_at_its_level_and_every_answer_leads_on(string answer, int reports)
    {
        WinAndSkipToTotal(ResultRules.Current.RateUsLevel);
        // At this level Next brings up the rating question instead of leaving the screen.
        _game.Click("Next");

        Leave($"RateUs/{answer}");

        Assert.Equal(LevelSystem.LobbyScene, Stage.SceneName);
        // Of the three answers, five stars alone sends a report, but each of them marks the
        // question as shown.
        Assert.Equal(reports, _game.Events("rate_us").Count);
        Assert.True(SaveLoadSystem.LoadRateUsShowed());
    }

    /// <summary>
    /// Skips the counting, waits up to 3 seconds for the claim button and returns the total on the
    /// board, with nothing claimed yet.
    /// </summary>
    private int WinAndSkipToTotal(int level)
    {
        _game.WinAs(level);
        _game.Click("Score/Skip");
        _game.RunUntil(() => Glance.Sees("Claim"), mostSeconds: 3);
        return NumberAt("Total/Amount");
    }

    [Fact]
    public void A_completed_offer_on_the_popup_gives_way_to_the_score_after_its_animation()
    {
        var offer = new Offer();
        _game.EndLevel(4, win: true);
        _game.RunUntil(() => Glance.Sees("Bonus/Box1"));
        var sequencer = UIGame.Required.WinPanel.Require<WinPanelShowHideContent>();
        // The component is added to the open panel by hand, so that the test's own offer triggers
        // the change.
        sequencer.Node.Add(new SendEventToWinPanelReactionComplete
        {
            IActionOnComplete = offer,
            WinPanelShowHideContent = sequencer,
            Key = "Close",
        });

        offer.Complete();

        // RunUntil returns the seconds it took, here the length of the change from popup to score.
        Assert.Equal(2.5f, _game.RunUntil(() => Glance.Sees("Score/Board")), 0.15f);
        Assert.False(Glance.Sees("Bonus/Box1"));
    }

    /// <summary>
    /// Any exit other than "close" and "crash" is taken as a button's path, and that button must
    /// lead to another scene.
    /// </summary>
    private void Leave(string exit)
    {
        if (exit == "close")
        {
            _game.Restart();
        }
        else if (exit == "crash")
        {
            _game.Crash();
        }
        else
        {
            _game.Click(exit);
            _game.RunUntilSceneChanges();
        }
    }

    /// <summary>
    /// Throws unless the label is a plain whole number, so a caller must not point it at a text
    /// such as "13/20".
    /// </summary>
    private static int NumberAt(string path) => int.Parse(Glance.TextOf(path), CultureInfo.InvariantCulture);

    /// <summary>
    /// Lets the test choose the moment of completion. Complete does nothing while no one has
    /// subscribed.
    /// </summary>
    private sealed class Offer : IActionOnComplete
    {
        public event Action? ActionOnComplete;

        public void Complete() => ActionOnComplete?.Invoke();
    }
}
