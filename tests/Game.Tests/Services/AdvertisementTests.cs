/*
 * Runs the advertisement service against tip cards, the banner and link buttons in a headless
 * game. The constructor asks for real outcomes, so a rewarded request brings up a card that takes
 * time, and its callback puts the result in a shared list. The tests then move time on or click,
 * and check what was answered, shown or opened.
 */
namespace LastLift.Game.Tests;

public sealed class AdvertisementTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<bool> _answers = [];

    /// <summary>
    /// TestGame sets advertisements to be earned at once, which would answer before a card could be
    /// closed or waited for.
    /// </summary>
    public AdvertisementTests() => _game.Ads.Outcome = AdOutcome.Real;

    private static AdsInitializer Ads => AdsInitializer.Required;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tip_card_holds_game_time_and_pays_only_if_it_is_seen_out(bool seenOut)
    {
        // Half speed rather than 1, so that the check on Time.Delta tells a restored scale from
        // one merely reset to normal.
        Time.Scale = 0.5f;
        var before = Time.Now;

        Ads.WatchRewardAdAndGetReward(_answers.Add);
        _game.Run(2.5f);
        Assert.Equal((before, 0), (Time.Now, _answers.Count));
        if (!seenOut)
            _game.Click("TipCard/Close");
        _game.Run(2);

        Assert.Equal([seenOut], _answers);
        Assert.Equal(HeadlessGame.FrameSeconds / 2, Time.Delta);
        Assert.False(Glance.Sees("TipCard"));
    }

    [Fact]
    public void A_request_from_inside_an_answer_is_answered_and_an_overtaken_one_is_not()
    {
        Ads.WatchRewardAdAndGetReward(_ => Assert.Fail("The overtaken request was answered."));
        // This request overtakes the first, and its answer asks for a third. Seven seconds cover
        // both cards that have to be seen out, and only the third adds to the list.
        Ads.WatchRewardAdAndGetReward(_ => Ads.WatchRewardAdAndGetReward(_answers.Add));

        _game.Run(7);

        Assert.Equal([true], _answers);
    }

    [Theory]
    [InlineData(5, false, false, true)]
    [InlineData(4, false, false, false)]
    [InlineData(5, true, false, false)]
    [InlineData(5, false, true, false)]
    public void An_interstitial_spares_beginners_running_levels_and_those_who_turned_it_off(
        int levelsWon, bool inLevel, bool adsOff, bool shows)
    {
        LevelSystem.Instance.CurentLvl = levelsWon;
        if (adsOff)
            SaveLoadSystem.SaveAdsDisabled();
        // The manager's presence alone marks a running level, as it is disabled here.
        if (inLevel)
            _game.OpenScene(scene => scene.Add(new GameManager { Enabled = false }));
        _game.Run(301);

        Assert.Equal(shows, InterstitialShows());
        // With the half second inside the helper, the second request comes about 290 seconds after
        // the first, still too soon for another card.
        _game.Run(290);
        Assert.False(InterstitialShows());
    }

    [Fact]
    public void The_banner_comes_after_three_seconds_and_goes_for_good_with_the_advertisements()
    {
        Assert.Equal(3, _game.RunUntil(() => Glance.Sees("Banner")), 0.1f);

        SaveLoadSystem.SaveAdsDisabled();
        Ads.ShowBanner();

        Assert.False(Glance.Sees("Banner"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void The_banner_covers_no_button_in_the_lobby_or_a_level(int level)
    {
        if (level == 0)
            _game.InLobby(nextLevel: 8);
        else
            _game.OpenLevel(level);
        _game.Run(4);
        var banner = Glance.Find("Banner/Strip")[0].OnCanvas;

        Assert.True(Glance.Sees("Banner"));
        // Each button has to end at or before the Y at which the strip begins.
        Assert.DoesNotContain(Glance.Buttons, button => button.Rect.OnCanvas.Max.Y > banner.Min.Y);
    }

    [Theory]
    [InlineData("https://example.com/game?id=1", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_link_button_opens_web_addresses_only(string link, bool opens)
    {
        var ui = UiLayer.Create("Ui");
        ui.AddButton("Link", "Link", Place.Sized(300, 100)).Node.Add(new LinkButton { Link = link });
        _game.OpenScene(scene => scene.Adopt(ui));

        _game.Click("Link");

        Assert.Equal(opens ? [link] : [], _game.OpenedLinks.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Asking has an effect: a card that shows is also dismissed by the click on Continue, so the
    /// next call starts without it.
    /// </summary>
    private bool InterstitialShows()
    {
        Ads.TryShowInterstitial();
        _game.Run(0.5f);
        return _game.Finger.TryClick("TipCard/Continue");
    }
}
