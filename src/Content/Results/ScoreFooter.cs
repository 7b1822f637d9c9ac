/*
 * Builds the bottom part of the win's score, hidden until the results raise Counted. Claim, Triple
 * and Next all call the score's Reward, and its Claimed event then withdraws the two offers,
 * disables the claim button and stops the multiplier bar. The screen's Sequencer and Hud are read
 * while the buttons are made, so both must be set on the WinScreen before AddTo is called.
 */
namespace LastLift.Content;

/// <summary>The three ways to take a win's total and the two ways on, which come up once it has been counted.</summary>
public static class ScoreFooter
{
    /// <summary>
    /// One constant feeds the caption, the displayed amount and the claim, so what is offered and
    /// what is claimed change together.
    /// </summary>
    private const int Triple = 3;
    private const float OffersY = 305;
    private const float ExitsY = 125;
    private const float OfferHeight = 160;

    public static void AddTo(ScoreScreen score, WinScreen win)
    {
        var footer = score.Root.Child("Footer", Place.Bottom(0, 280, Theme.PopupWidth, 560)).PoppingIn().Hidden();
        score.Results.Counted += () => footer.Active = true;

        // Both buttons are made before the loop body first runs. Each is then hidden on Claimed
        // whichever button led there, so an offer cannot stay up for a total already taken.
        foreach (var offer in new[] { AddBar(footer, score), AddTriple(footer, score, win.Hud) })
        {
            score.Reward.Claimed += _ => offer.Node.Require<AdsButtonHider>().HideForever();
            // The icon is looked up only when the claim happens, and an offer without one is
            // passed over.
            score.Reward.Claimed += _ => offer.Node.GetBelow<AdsUIIcon>()?.DefaultIcon();
        }


        AddExits(footer, score, win);
        AddClaim(footer, score, win);
    }

    private static void AddClaim(UiRect footer, ScoreScreen score, WinScreen win)
    {
        var place = Place.Bottom(-95, ExitsY, 390, Theme.ButtonHeight);
        var claim = footer.AddButton("Claim", Texts.Get("results.claim"), place, icon: Art.Coin);
        claim.Clicked += () => score.Reward.Claim();

        var hint = claim.Rect.AddHand(x: 150, y: 0);
        hint.LocalScale = new Vector3(0.7f);
        // The chained assignment sets both to false, so the pointing hand goes together with the
        // button that it points at.
        score.Reward.Claimed += _ => claim.Usable = hint.Active = false;
        footer.Add(new WinPanelFooterButtonsHider { WinPanel = win.Sequencer, FirstLevelButtons = [hint] });
    }

    private static Button AddBar(UiRect footer, ScoreScreen score)
    {
        var bar = MultiplierBar.AddTo(footer, Place.Top(0, -62, 900, 84), ResultRules.Current);
        var button = AddOffer(
            footer, "StopMarker", Texts.Get("results.stop"), Place.Bottom(-170, OffersY, 600, OfferHeight));
        var amount = AmountOf(button)
            .Add(new MoneyMultiplierText { PanelScale = bar, EarnedMoney = score.Results.Sum });
        // Pressing stops the marker straight away, so the multiplier does not go on changing after
        // the press.
        button.Node.Add(new MoneyMultiplierAdsButton { Text = amount, OnClick = _ => bar.BulletMovement.Stop() });
        button.Node.Add(new MoneyButton
        {
            ParticleSystem = score.Flight,
            SpawnPosition = button.Rect,
            MoneyAbstract = amount,
            ForAds = true,
            MoneyParts = 20,
        });
        // A claim through another button must stop the marker too, as this button's own click
        // never ran.
        score.Reward.Claimed += _ => bar.BulletMovement.Stop();
        return button;
    }

    private static Button AddTriple(UiRect footer, ScoreScreen score, UIGame hud)
    {
        var button = AddOffer(footer, "Triple", $"×{Triple}", Place.Bottom(310, OffersY, 320, OfferHeight));
        AmountOf(button).Add(new MoneyRewardText { MoneyLevelReward = score.Results.Sum, Multiplier = Triple });
        hud.X3Button = button;
        var ads = button.Node.Add(new AdsButton { OnComplete = hud.GetX3Reward });
        // Appended to the handler set in the initialiser, so GetX3Reward runs before the claim.
        ads.OnComplete += () => score.Reward.Claim(Triple);
        return button;
    }

    /// <summary>An advertisement button with a caption over the amount that it pays.</summary>
    private static Button AddOffer(UiRect footer, string name, string caption, Place place)
    {
        var button = footer.AddBlankButton(name, place, Theme.Reward);
        // The width follows the button: 600 gives 560 for the amount and 440 for the caption, 320
        // gives 280 and 160.
        var width = button.Rect.Size.X - 40;
        button.Rect.AddAdSign(Place.TopLeft(34, -22, 92, 92));
        button.Rect.AddAmount(Art.Coin, "0", Place.Centre(0, -18, width, 70), TextStyle.Heading);
        button.Rect.AddText(caption, Place.Top(0, -38, width - 120, 50), TextStyle.Body with { Size = 38 }, "Caption");
        button.Node.Add(new AdsButtonHider());
        return button;
    }

    /// <summary>
    /// Works only on buttons from AddOffer, whose AddAmount makes the nodes "Amount" and "Text";
    /// under other names the lookup would fail with a null reference.
    /// </summary>
    private static Node AmountOf(Button offer) => offer.Node.Find("Amount")!.Find("Text")!;

    private static void AddExits(UiRect footer, ScoreScreen score, WinScreen win)
    {
        var replay = footer.AddIconButton("Replay", Icons.Retry, Place.Bottom(-390, ExitsY, 160, Theme.ButtonHeight));
        replay.Node.Add(new ReplayButtonOnVictory { UiGame = win.Hud });

        var place = Place.Bottom(295, ExitsY, 350, Theme.ButtonHeight);
        var next = footer.AddButton("Next", Texts.Get("results.next"), place, Theme.Info, Icons.Next);
        next.Node.Add(new NextLevelButton
        {
            WinPanelShowHideContent = win.Sequencer,
            NeedToCheckWinPanel = true,
            Delay = 0.9f,
            DelayEvent = win.Leave,
        });
        // Next claims as well, so a player who leaves without choosing still takes the total. The
        // whole footer stops taking the pointer first, so that nothing else in it can be pressed
        // during the delay before leaving. The group is looked up on the click, by when the line
        // below has added it.
        next.Clicked += () =>
        {
            footer.Require<UiGroup>().TakesPointer = false;
            score.Reward.Claim();
        };
        footer.Add(new UiGroup());
        footer.Add(
            new EventOnWholeMoneyCounted { ParticleSpawner = score.Flight.Spawner, Event = () => next.Rect.Pulsing() });
    }
}
