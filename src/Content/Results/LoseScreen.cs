namespace LastLift.Content;

/// <summary>Everything after a loss: the timed offer to continue, and then retry, skip and the lobby.</summary>
public static class LoseScreen
{
    private const float PanelHeight = 1000;
    private const float ButtonWidth = 700;

    private static readonly Clip FadeIn = new Clip("FadeIn")
        .Key(0, new Pose().Set(Pose.Self, UiChannels.Alpha, 0))
        .Key(0.25f, new Pose().Set(Pose.Self, UiChannels.Alpha, 1), Ease.OutQuad);

    private static readonly AnimatorGraph Appearing = new AnimatorGraph().Plays("Appear", new Clip("Appear")
        .Key(0, new Pose().Scaled(Pose.Self, 0))
        .Key(0.3f, new Pose().Scaled(Pose.Self, 0))
        .Key(0.6f, new Pose().Scaled(Pose.Self, 1), Ease.OutBack));

    /// <param name="root">Switched off; the HUD switches it on a little after the loss.</param>
    public static void AddTo(UiRect root, UIGame hud)
    {
        root.Add(new UiLayer { Order = UiOrder.Menu });
        root.Add(new UiGroup { Alpha = 0 });
        root.Playing(FadeIn).AddEntranceSound(Sounds.Defeat);
        root.AddDim().Color = Theme.Dim.Mix(Theme.Danger.WithAlpha(Theme.Dim.A), 0.16f);
        _ = new ResultWallet(root);

        var offer = AddPanel(root, "Offer");
        var exits = AddPanel(root, "Exits").Hidden();
        var hider = root.Add(new LosePanelHider { ContinuePanel = offer, ScorePanel = exits });
        AddOffer(offer, hud, hider);
        AddExits(exits, hud);
    }

    private static UiRect AddPanel(UiRect root, string name)
    {
        var panel = root.AddPanel(name, Place.Centre(0, -70, Theme.PopupWidth, PanelHeight)).PoppingIn();
        ResultHeadline.AddTo(panel.Child("Headline", Place.Top(0, 52, 940, 200)), Texts.Get("results.lost"), Theme.Danger);
        return panel;
    }

    private static void AddOffer(UiRect panel, UIGame hud, LosePanelHider hider)
    {
        panel.AddText(Texts.Get("results.continueTitle"), Place.Top(0, -135, 820, 90), TextStyle.Title);
        panel.AddText(Texts.Get("results.continueNote"), Place.Top(0, -210, 820, 60), TextStyle.Note);
        AddTimer(panel.Child("Timer", Place.Top(0, -450, 340, 340))).TimeEnded += hider.OnTimeEnded;

        var place = Place.Bottom(0, 255, ButtonWidth, 160);
        var ad = panel.AddAdButton("ContinueForAd", Texts.Get("results.continue"), place);
        ad.Rect.Pulsing().Add(new AdsButton { OnComplete = () => hud.ContinueLevel(showAds: true) });
        ad.Node.Add(new AdsButtonHider());

        var gems = AddGemsButton(panel, "ContinueForGems", place, Theme.Go, out var price);
        var paid = gems.Add(new ContinueGemsButton
        {
            GemsButtonEvent = gems.Add(new GemsButtonEvent()),
            GemsCount = price,
            StartPrice = ResultRules.Current.GemsPerContinue,
            OnSuccess = () => hud.ContinueLevel(showAds: false),
        });
        panel.Add(new ContinueButtonsHider
        {
            AdsButton = ad.Node,
            GemsButtonGameobject = gems,
            HaveNotGemsButton = AddUnaffordable(panel, place, paid.GetPrice(SaveLoadSystem.LoadFailCount())),
            GemsButton = paid,
        });
        panel.AddTextButton("NoThanks", Texts.Get("results.noThanks"), Place.Bottom(0, 95, 500, 90)).OnClick(hider.OnTimeEnded);
    }

    // Hidden to begin with, because the first continue would cost no gems at all.
    private static UiRect AddGemsButton(UiRect panel, string name, Place place, Color color, out Label price)
    {
        var button = panel.AddBlankButton(name, place, color).Rect;
        button.AddText(Texts.Get("results.continue"), Place.Inset(left: 40, right: 240, bottom: 12), TextStyle.Heading);
        price = button.AddAmount(Art.Gem, "", Place.Right(-135, 6, 210, 100), TextStyle.Heading with { Size = 64 }, "Price");
        return button.Hidden();
    }

    private static UiRect AddUnaffordable(UiRect panel, Place place, int gems)
    {
        var button = AddGemsButton(panel, "NotEnoughGems", place, Theme.Muted, out var price);
        price.Text = $"{gems}";
        button.AddTag(Texts.Get("results.noGems"), Place.Top(0, 4, 440, 56), Theme.Danger);
        var refusal = button.AddRefusal();
        button.Require<Button>().OnClick(() => refusal.SetTrigger("React")).OnClick(button.AddSpeaker(Sounds.Denied).Play);
        return button;
    }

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

    private static void AddExits(UiRect panel, UIGame hud)
    {
        panel.AddImage("Zombie", ResultArt.Zombie, Place.Top(0, -215, 260, 260)).Rect.Swaying();
        panel.AddText(Texts.Get("results.advice"), Place.Top(0, -430, 800, 150), TextStyle.Note);
        panel.AddButton("Retry", Texts.Get("results.retry"), Place.Bottom(0, 350, ButtonWidth, 160), icon: Icons.Retry)
            .OnClick(hud.Retry).Rect.Pulsing();

        var row = panel.Child("Others", Place.Bottom(0, 150, ButtonWidth, Theme.ButtonHeight));
        row.AddIconButton("Lobby", Icons.Home, Place.Left(80, 0, 160, Theme.ButtonHeight)).OnClick(hud.BackToMenu);
        var skip = row.AddAdButton("SkipLevel", Texts.Get("results.skip"), Place.Right(-260, 0, 520, Theme.ButtonHeight));
        skip.OnClick(skip.Node.Add(new AdsButtonHider()).HideForever).OnClick(hud.SkipLevel);
        skip.Node.Add(new LoseX3Button { Animator = skip.Node.Add(new Animator { Graph = Appearing }) });
    }
}
