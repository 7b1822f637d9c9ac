/*
 * Builds the whole HUD of a level in its constructor and exposes the parts that other code needs.
 * Most pieces are made first and handed to one UIGame, which holds the references to them. The
 * pause window and the end screens come last, since they need that UIGame to be built. The private
 * helpers each make one piece under the level panel.
 */
namespace LastLift.Content;

/// <summary>
/// Everything drawn over a level: the aim, the counters and warnings, the pause window and the end screens.
/// </summary>
public sealed class LevelHud
{
    private const int RocketLevel = 2;

    public LevelHud(Node scene)
    {
        Root = (UiRect)scene.Adopt(UiLayer.Create("Hud", UiOrder.Screen));
        var aim = AimingHud.Build();
        // The aiming tutorial searches below this root, through UIGame.AimCanvas, for the touch
        // field.
        Root.Adopt(aim.Root);
        var danger = DangerWarning.AddTo(Root);
        // This must remain a UiRect: the aiming tutorial casts UIGame.LevelPanel back to one to
        // hang its overlay on.
        var panel = Root.Child("LevelPanel", Place.Fill);
        var stage = Countdowns.AddStageBanner(panel);
        var countdown = Countdowns.AddStageCountdown(panel);
        var pause = Root.AddIconButton("Pause", Icons.Pause, HudLayout.Pause);
        // These start as empty, hidden panels because UIGame needs them now, while their contents
        // need UIGame and are added below.
        var (win, lose) = (Root.Child("Win", Place.Fill).Hidden(), Root.Child("Lose", Place.Fill).Hidden());
        StartCounter = Countdowns.AddStartCounter(panel);
        AddLevelNumber(panel);
        KillCards.AddTo(panel);
        KeyHud.AddTo(panel, HudLayout.Key);

        UIGame = Root.Add(new UIGame
        {
            LevelPanel = panel,
            Money = AddMoney(panel),
            AimCanvas = aim.Root,
            AimCross = aim.Crosshair,
            CrosshairAnimator = aim.CrosshairAnimator,
            Rocket = AddRocket(panel),
            BossHpPanel = AddBossBar(panel),
            FloatingTextSpawner = panel.Child("KillWords", Place.Fill).Add(KillWordSpawner()),
            StageAlert = stage,
            StageAlertAnim = stage.Node.Require<Animator>(),
            CountDownText = countdown,
            CountDownAnim = countdown.Node.Require<Animator>(),
            Danger = danger,
            PauseBtn = pause.Node,
            WinPanel = win,
            LosePanel = lose,
        });
        pause.OnClick(PauseWindow.AddTo(Root, UIGame).OnPause);
        // The instance is dropped because only the work of its constructor on the win panel is
        // wanted here.
        _ = new WinScreen(win, UIGame);
        LoseScreen.AddTo(lose, UIGame);
    }

    public UiRect Root { get; }
    public UIGame UIGame { get; }

    /// <summary>Counts for <see cref="Countdowns.StartSeconds"/> once its timer is started.</summary>
    public StartCounter StartCounter { get; }

    private static Label AddMoney(UiRect panel)
    {
        var money = panel.AddCounter("Money", Art.Coin, HudLayout.Money);
        // The coins' target is the money label's own node, and the delegate makes a new icon at
        // each call.
        money.Node.Add(new MoneyAnimation
        {
            CoinText = money,
            Target = money.Node,
            CoinPrefab = () => RewardFlight.Icon(Art.Coin),
        });
        return money;
    }

    private static void AddLevelNumber(UiRect panel)
    {
        var level = panel.AddText("", HudLayout.Level, TextStyle.Heading with { Size = 46 }, "Level");
        level.Node.Add(new LevelTextNumber { Text = level });
    }

    /// <summary>
    /// Returns the node that carries the RocketUITutorialHelper, which RocketTutorialPiece requires
    /// on UIGame.Rocket. The button sits under the gate with its hider, while the tutorial overlay
    /// hangs from the control beside the gate, so it is no child of what the hider sits on. Both
    /// fill the panel, so the button's Place means the same spot for the overlay.
    /// </summary>
    private static UiRect AddRocket(UiRect panel)
    {
        var control = panel.Child("RocketControl", Place.Fill);
        var drop = DropButton.Build();
        var gate = control.Child("RocketGate", Place.Fill);
        gate.Adopt(drop.Root);
        control.Add(new RocketUITutorialHelper
        {
            RocketButton = drop.Button,
            Presenter = drop.Presenter,
            RocketButtonHider = gate.Add(
                new RocketButtonHider { LevelToShowRocketButton = LevelsToShowPopup.From(RocketLevel) }),
            RocketTutorial = LevelTutorials.AddRocketOverlay(control, drop.Root.Place, drop.Presenter),
        });
        return control;
    }

    private static BossHpPanel AddBossBar(UiRect panel)
    {
        // The bar starts hidden with its BossHpPanel on the same node, so whoever shows it must
        // switch that node on.
        var bar = panel.Child("BossBar", HudLayout.Boss).PoppingIn().Hidden();
        var fill = bar.AddBar("Health", Place.Fill, Theme.Danger);
        bar.AddText(Texts.Get("hud.boss"), Place.Fill, TextStyle.Small with { Size = 36 });
        bar.AddImage("Face", ResultArt.Zombie, Place.Left(-10, 4, 120, 120)).Rect.Wiggling();
        return bar.Add(new BossHpPanel { HpBar = fill });
    }

    /// <summary>
    /// These are delegates, not shared nodes, so each call builds a new word, and a head shot gets
    /// its own UIHeadShot.
    /// </summary>
    private static FloatingTextSpawner KillWordSpawner() => new()
    {
        UsualFloatingTextPrefab = () => KillWords.OnScreen(ZombieKillType.Normal),
        HeadshotFloatingTextPrefab = () => KillWords.OnScreen(ZombieKillType.HeadShot, new UIHeadShot()),
        MonsterKillFloatingTextPrefab = () => KillWords.OnScreen(ZombieKillType.MonsterKill),
    };
}
