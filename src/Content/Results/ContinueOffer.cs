/*
 * Fills the lose screen's offer panel with a countdown and the ways to answer it. The
 * advertisement, gems and not-enough-gems buttons share one place, and ContinueButtonsHider
 * receives all three. The first two lead to the HUD's ContinueLevel, with showAds true or false,
 * while the timer's end and "no thanks" both go to the hider's OnTimeEnded. AddGemsButton builds
 * the paid button and also the base of the unaffordable one.
 */
namespace LastLift.Content;

/// <summary>
/// The lose screen's timed offer to go on: for an advertisement the first time, and for gems after that.
/// </summary>
public static class ContinueOffer
{
    public static void AddTo(UiRect panel, UIGame hud, LosePanelHider hider)
    {
        panel.AddText(Texts.Get("results.continueTitle"), Place.Top(0, -135, 820, 90), TextStyle.Title);
        panel.AddText(Texts.Get("results.continueNote"), Place.Top(0, -210, 820, 60), TextStyle.Note);
        AddTimer(panel.Child("Timer", Place.Top(0, -450, 340, 340))).TimeEnded += hider.OnTimeEnded;

        // The three continue buttons lie exactly on top of each other here. Both gems buttons
        // start hidden, which leaves the advertisement in view at first.
        var place = Place.Bottom(0, 255, LoseScreen.ButtonWidth, 160);
        var ad = panel.AddAdButton("ContinueForAd", Texts.Get("results.continue"), place);
        ad.Rect.Pulsing().Add(new AdsButton { OnComplete = () => hud.ContinueLevel(showAds: true) });
        ad.Node.Add(new AdsButtonHider());

        // The price label starts blank and is passed on as GemsCount, so the text belongs to
        // ContinueGemsButton from then on.
        var gems = AddGemsButton(panel, "ContinueForGems", place, Theme.Go, out var price);
        var paid = gems.Add(new ContinueGemsButton
        {
            GemsButtonEvent = gems.Add(new GemsButtonEvent()),
            GemsCount = price,
            StartPrice = ResultRules.Current.GemsPerContinue,
            OnSuccess = () => hud.ContinueLevel(showAds: false),
        });
        // GetPrice is asked of the finished paid button, after StartPrice is set. The unaffordable
        // button gets that figure once, as plain text, and does not follow a later change of
        // price.
        panel.Add(new ContinueButtonsHider
        {
            AdsButton = ad.Node,
            GemsButtonGameobject = gems,
            HaveNotGemsButton = AddUnaffordable(panel, place, paid.GetPrice(SaveLoadSystem.LoadFailCount())),
            GemsButton = paid,
        });
        panel.AddTextButton("NoThanks", Texts.Get("results.noThanks"), Place.Bottom(0, 95, 500, 90))
            .OnClick(hider.OnTimeEnded);
    }

    // Hidden to begin with, because the first continue would cost no gems at all.
    private static UiRect AddGemsButton(UiRect panel, string name, Place place, Color color, out Label price)
    {
        var button = panel.AddBlankButton(name, place, color).Rect;
        button.AddText(Texts.Get("results.continue"), Place.Inset(left: 40, right: 240, bottom: 12), TextStyle.Heading);
        price = button.AddAmount(
            Art.Gem, "", Place.Right(-135, 6, 210, 100), TextStyle.Heading with { Size = 64 }, "Price");
        return button.Hidden();
    }

    /// <summary>
    /// Has the shape of the real gems button but no way to pay: a click fires the refusal's "React"
    /// and plays the denied sound.
    /// </summary>
    private static UiRect AddUnaffordable(UiRect panel, Place place, int gems)
    {
        var button = AddGemsButton(panel, "NotEnoughGems", place, Theme.Muted, out var price);
        price.Text = $"{gems}";
        button.AddTag(Texts.Get("results.noGems"), Place.Top(0, 4, 440, 56), Theme.Danger);
        var refusal = button.AddRefusal();
        button.Require<Button>()
            .OnClick(() => refusal.Fire("React")).OnClick(button.AddSpeaker(Sounds.Denied).Play);
        return button;
    }

    /// <summary>
    /// Track and ring have the same inset, so the track shows wherever the radial fill has left the
    /// ring empty. The timer is given the ring, the digits and the number of seconds to start from.
    /// </summary>
    private static ContinueTimer AddTimer(UiRect dial)
    {
        dial.AddImage("Face", Shines.Disc, Place.Fill, Theme.Ink);
        dial.AddImage("Track", Shines.Ring, Place.Inset(12), Theme.Deep);
        var ring = dial.AddImage("Ring", Shines.Ring, Place.Inset(12), Theme.Money);
        ring.Fill = FillMode.Radial;
        return dial.Add(new ContinueTimer
        {
            CoroutineRunner = dial.Add(new CoroutineRunner()),
            Image = ring,
            Text = dial.AddText("", Place.Inset(50), TextStyle.Hero with { Size = 170 }),
            StartValue = ResultRules.Current.ContinueSeconds,
        });
    }
}
