namespace LastLift.Content;

/// <summary>Everything after a win: the wallet, the score, and the panels that come before and after it.</summary>
public sealed class WinScreen
{
    private const string Arrived = "Arrived";
    private const float FadeSeconds = 0.5f;

    private static readonly Clip Darkening = DarkeningAfter(0);

    // The armoured boss ends its level the moment it breaks, and its collapse deserves to be seen.
    private static readonly Clip LateDarkening = DarkeningAfter(2.2f);

    private readonly BonusScreen _bonus;

    /// <param name="root">Switched off; the HUD switches it on at the win.</param>
    public WinScreen(UiRect root, UIGame hud)
    {
        (Root, Hud) = (root, hud);
        root.Add(new UiLayer { Order = UiOrder.Menu });
        root.Add(new UiGroup { Alpha = 0 });
        root.Add(new FailCountSaver { Refresh = true });
        root.AddEntranceSound(Sounds.Victory);
        root.AddDim();
        Wallet = new ResultWallet(root);

        var score = new ScoreScreen(root, Wallet, hud);
        Sequencer = root.Add(new WinPanelShowHideContent
        {
            ScorePanelAnimator = score.Animator,
            RateUsPanel = RateUsScreen.AddTo(root, Leave),
            DelayBeforeHide = 0.6f,
            DelayBeforeShow = 0.3f,
        });
        ScoreFooter.AddTo(score, this);
        GunSaleScreen.AddTo(this);
        _ = new BoxFillingScreen(root, Sequencer);
        _bonus = new BonusScreen(this);

        var entrance = root.Add(new ClipPlayer());
        entrance.On(Arrived, ShowFirstScreen);
        root.Add(new OnEnableSceneEvent
        {
            OnEnableEvent = () => entrance.Play(Stage.FindFirst<BossController>() is null ? Darkening : LateDarkening),
        });
    }

    public UiRect Root { get; }
    public UIGame Hud { get; }
    public ResultWallet Wallet { get; }
    public WinPanelShowHideContent Sequencer { get; }

    /// <summary>Pays what is still owed and goes to the lobby.</summary>
    public void Leave() => Hud.Retry();

    private static Clip DarkeningAfter(float seconds) => new Clip("Darken")
        .Key(seconds, new Pose().Set(Pose.Self, UiChannels.Alpha, 0))
        .Key(seconds + FadeSeconds, new Pose().Set(Pose.Self, UiChannels.Alpha, 1), Ease.InQuad)
        .Event(seconds + FadeSeconds, Arrived);

    // By now the index has moved on, so it is the number of the level just won.
    private void ShowFirstScreen()
    {
        if (BonusScreen.Follows(LevelSystem.Instance.CurentLvl))
            _bonus.Open();
        else
            Sequencer.ShowContent();
    }
}
