/*
 * Lays out two equal panels in the same place on the lose screen: the offer to continue, which
 * shows first, and the exits, which start hidden. LosePanelHider knows both, and ContinueOffer
 * calls it when time runs out or the player declines. AddExits then offers retry, the lobby and
 * skipping the level, each wired straight to the HUD.
 */
namespace LastLift.Content;

/// <summary>Everything after a loss: the timed offer to continue, and then retry, skip and the lobby.</summary>
public static class LoseScreen
{
    public const float ButtonWidth = 700;

    private const float PanelHeight = 1000;

    private static readonly Clip FadeIn = new Clip("FadeIn")
        .Key(0, new Pose().Set(Pose.Self, UiChannels.Alpha, 0))
        .Key(0.25f, new Pose().Set(Pose.Self, UiChannels.Alpha, 1), Ease.OutQuad);

    /// <summary>
    /// The second zero key holds the button invisible for 0.3 seconds. Without it the growth would
    /// spread over the whole 0.6.
    /// </summary>
    private static readonly AnimatorGraph Appearing = new AnimatorGraph().Plays("Appear", new Clip("Appear")
        .Key(0, new Pose().Scaled(Pose.Self, 0))
        .Key(0.3f, new Pose().Scaled(Pose.Self, 0))
        .Key(0.6f, new Pose().Scaled(Pose.Self, 1), Ease.OutBack));

    /// <param name="root">Switched off; the HUD switches it on a little after the loss.</param>
    public static void AddTo(UiRect root, UIGame hud)
    {
        root.Add(new UiLayer { Order = UiOrder.Menu });
        // Starts at the alpha of FadeIn's first key, so that the screen is clear before the clip
        // takes hold.
        root.Add(new UiGroup { Alpha = 0 });
        root.Playing(FadeIn).AddEntranceSound(Sounds.Defeat);
        // The red takes on the dim's own alpha before mixing, so the tint changes the hue and not
        // how dark the scene gets.
        root.AddDim().Color = Theme.Dim.Mix(Theme.Danger.WithAlpha(Theme.Dim.A), 0.16f);
        _ = new ResultWallet(root);

        var offer = AddPanel(root, "Offer");
        var exits = AddPanel(root, "Exits").Hidden();
        // The hider needs both panels, and ContinueOffer needs the hider, which fixes the order of
        // these steps.
        var hider = root.Add(new LosePanelHider { ContinuePanel = offer, ScorePanel = exits });
        ContinueOffer.AddTo(offer, hud, hider);
        AddExits(exits, hud);
    }

    private static UiRect AddPanel(UiRect root, string name)
    {
        var panel = root.AddPanel(name, Place.Centre(0, -70, Theme.PopupWidth, PanelHeight)).PoppingIn();
        ResultHeadline.AddTo(
            panel.Child("Headline", Place.Top(0, 52, 940, 200)), Texts.Get("results.lost"), Theme.Danger);
        return panel;
    }

    private static void AddExits(UiRect panel, UIGame hud)
    {
        panel.AddImage("Zombie", ResultArt.Zombie, Place.Top(0, -215, 260, 260)).Rect.Swaying();
        panel.AddText(Texts.Get("results.advice"), Place.Top(0, -430, 800, 150), TextStyle.Note);
        panel.AddButton("Retry", Texts.Get("results.retry"), Place.Bottom(0, 350, ButtonWidth, 160), icon: Icons.Retry)
            .OnClick(hud.Retry).Rect.Pulsing();

        // In a row 700 wide the lobby button covers 0 to 160 and skip covers 180 to 700, which
        // leaves a gap of 20.
        var row = panel.Child("Others", Place.Bottom(0, 150, ButtonWidth, Theme.ButtonHeight));
        row.AddIconButton("Lobby", Icons.Home, Place.Left(80, 0, 160, Theme.ButtonHeight)).OnClick(hud.BackToMenu);
        var skip = row.AddAdButton(
            "SkipLevel", Texts.Get("results.skip"), Place.Right(-260, 0, 520, Theme.ButtonHeight));
        // HideForever is hooked up before SkipLevel, so the button is dealt with before the HUD is
        // told to leave the level.
        skip.OnClick(skip.Node.Add(new AdsButtonHider()).HideForever).OnClick(hud.SkipLevel);
        skip.Node.Add(new LoseX3Button { Animator = skip.Node.Add(new Animator { Graph = Appearing }) });
    }
}
