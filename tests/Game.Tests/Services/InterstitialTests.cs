/*
 * Counts the interstitial requests that the lobby and a touch trigger make, whether or not an
 * advertisement would show.
 */
namespace LastLift.Game.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("MAP", 1)]
    [InlineData("GUNS", 0)]
    public void The_lobby_asks_half_a_minute_after_the_last_change_of_tab_unless_a_page_is_open(
        string tab, int requests)
    {
        _game.InLobby(nextLevel: 3).Run(20);
        _game.ClickThrough(tab);
        var before = _game.Ads.InterstitialRequests;

        // The 20 seconds before the click make 49 by now, so a count that the change of tab had
        // not restarted would already have asked. The request falls between 29 and 31 seconds
        // after it.
        _game.Run(29);
        Assert.Equal(before, _game.Ads.InterstitialRequests);
        _game.Run(2);

        Assert.Equal(before + requests, _game.Ads.InterstitialRequests);
    }

    [Fact]
    public void The_first_touch_triggers_ask_once_in_a_run()
    {
        _game.OpenScene(scene =>
        {
            var ui = (UiRect)scene.Adopt(UiLayer.Create("Ui"));
            ui.AddButton("Start", "", Place.Sized(300, 300)).Node.Add(new BannerButtonHider());
        });

        _game.ClickThrough("Start", "Start");

        Assert.Equal(1, _game.Ads.InterstitialRequests);
    }
}
