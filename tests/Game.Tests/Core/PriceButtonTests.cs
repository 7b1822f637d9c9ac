/*
 * Checks buttons that take a price in money, gems or a watched advertisement, and the displays
 * that show the wallet. The constructor puts one Buy button on a screen inside an opened scene,
 * and each test adds the component it needs to that button or screen. The wallet is the static
 * MyPlayerSettings, while the result of an advertisement is set beforehand through the game's
 * Ads.Outcome.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class PriceButtonTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly UiRect _screen = UiLayer.Create("Screen");
    private readonly Button _button;

    public PriceButtonTests()
    {
        _button = _screen.AddButton("Buy", "", Place.Sized(300, 140));
        _game.OpenScene(scene => scene.Adopt(_screen));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A price equal to the balance is affordable: 100 of 100 leaves 0, while 101 fails and leaves
    /// 100. In the money and gems rows the advertisement's outcome is the opposite of the expected
    /// one, so a button that consulted it by mistake would fail. The last row shows that a price of
    /// 0 succeeds even when the advertisement is refused.
    /// </summary>
    [Theory]
    [InlineData("money", 100, AdOutcome.Refused, "Success", 0, 10)]
    [InlineData("money", 101, AdOutcome.Earned, "Failure", 100, 10)]
    [InlineData("gems", 10, AdOutcome.Refused, "Success", 100, 0)]
    [InlineData("gems", 11, AdOutcome.Earned, "Failure", 100, 10)]
    [InlineData("advertisement", 500, AdOutcome.Earned, "Success", 100, 10)]
    [InlineData("advertisement", 50, AdOutcome.Refused, "Failure", 100, 10)]
    [InlineData("advertisement", 0, AdOutcome.Refused, "Success", 100, 10)]
    public void A_price_is_paid_in_its_own_currency_or_refused(
        string currency, int price, AdOutcome ad, string outcome, int moneyLeft, int gemsLeft)
    {
        (MyPlayerSettings.Money, MyPlayerSettings.Gems, _game.Ads.Outcome) = (100, 10, ad);
        var till = _button.Node.Add(
            currency == "gems" ? new GemsButtonEvent() : new MoneyButtonEvent { IsADSButton = currency != "money" });
        List<string> heard = [];
        till.Success += () => heard.Add("Success");
        till.Failure += () => heard.Add("Failure");
        till.SetPrice(price);
        // A negative price is reported once and ignored, so the click below still charges the
        // price set before it.
        till.SetPrice(-1);

        _game.Click("Buy");
        _game.Run(1);

        Assert.Equal([outcome], heard);
        Assert.Equal((moneyLeft, gemsLeft), (MyPlayerSettings.Money, MyPlayerSettings.Gems));
        Assert.Equal(["Price can not be less than zero"], _game.TakeErrors());
    }

    [Fact]
    public void An_advertisement_button_notices_readiness_even_after_its_popup_was_closed_until_it_is_spent()
    {
        _game.Ads.Outcome = AdOutcome.NotReady;
        var hider = _button.Node.Add(new AdsButtonHider());
        _game.RunFrame();
        Assert.False(_button.Usable);

        // Hiding and showing the screen interrupts the button's readiness check, which must resume
        // for the button to become usable again.
        _screen.Active = false;
        _screen.Active = true;
        _game.Ads.Outcome = AdOutcome.Earned;
        _game.RunUntil(() => _button.Usable, mostSeconds: 3.1f);

        hider.HideForever();
        // An explicit check must not undo HideForever, even though an advertisement is still
        // ready.
        hider.CheckAdsReadyCustom();
        _game.Run(4);
        Assert.False(_button.Usable);
    }

    [Fact]
    public void Wallet_displays_go_by_the_wallet_and_not_by_what_they_last_saw()
    {
        var label = _screen.AddText("", Place.Fill);
        label.Node.Add(new MoneyText());
        var panel = _screen.Add(new MoneyPanel { HaveGameManager = false });

        label.Node.Active = false;
        MyPlayerSettings.Money = 80;
        // The wallet was filled behind the panel's back, so the panel has to read the current 80.
        // That leaves 30, which is why 31 is refused next.
        Assert.True(panel.TryRemoveMoney(50));
        Assert.False(panel.TryRemoveMoney(31));
        label.Node.Active = true;

        Assert.Equal("30", label.Text);
    }
}
