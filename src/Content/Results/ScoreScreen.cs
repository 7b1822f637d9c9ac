/*
 * Builds the win's score screen transparent and lets the "Show" clip start the rest. The clip's
 * first event sets off the confetti and its second opens the gate of the results; when they raise
 * Counted, the skip button goes. Reward takes its lines and level money from Results, and its
 * coins travel through Flight to the wallet's icon. The constructor therefore makes Results and
 * Flight before Reward.
 */
using UI.Particles;

namespace LastLift.Content;

/// <summary>The win's title, its results and its total. Its animator takes "Show" and "Close".</summary>
public sealed class ScoreScreen
{
    /// <summary>
    /// The poses find these two children by name, so the constructor must create them under the
    /// same constants.
    /// </summary>
    private const string Title = "Headline";
    private const string Board = "Board";
    /// <summary>
    /// The clip raises its events under these names and Animator.On listens for them, so both sides
    /// must use the constants.
    /// </summary>
    private const string Burst = nameof(AnimationSceneEvent.RunAnimationEvent);
    private const string Shown = nameof(AnimationSceneEvent.RunSecondAnimationEvent);

    /// <summary>
    /// The title drops from 2.6 to full size at 0.22 s, just as the confetti starts, swells to 1.08
    /// and settles at 0.45 s. The board has keys only at 0 and 0.45 s. The gate opens at 0.3 s,
    /// before either has settled.
    /// </summary>
    private static readonly Clip Entrance = new Clip("Show")
        .Key(0, Faded(0).Scaled(Title, 2.6f).Scaled(Board, 0.8f))
        .Key(0.22f, Faded(1).Scaled(Title, 1), Ease.InQuad)
        .Key(0.3f, new Pose().Scaled(Title, 1.08f), Ease.OutQuad)
        .Key(0.45f, new Pose().Scaled(Title, 1).Scaled(Board, 1), Ease.OutBack)
        .Event(0.22f, Burst)
        .Event(0.3f, Shown);

    /// <summary>
    /// "Close" holds a single transparent pose, so the fade of 0.2 s is what makes the screen
    /// disappear gradually.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Plays("Show", Entrance)
        .Plays("Close", new Clip("Close").Key(0, Faded(0)), fade: 0.2f);

    public ScoreScreen(UiRect parent, ResultWallet wallet, UIGame hud)
    {
        Root = parent.Child("Score", Place.Fill);
        Root.Add(new UiGroup { Alpha = 0 });
        Animator = Root.Add(new Animator { Graph = Graph });
        var skip = Root.Child("Skip", Place.Fill).Add(new Button { PressesIn = false });
        var hint = skip.Rect.AddText(Texts.Get("results.tapToSkip"), Place.Bottom(0, 260, 800, 60), TextStyle.Note);
        // The first press removes only the hint; the button itself stays until the counting is
        // done.
        skip.Node.Add(new OnPointerDownSceneEvent { OnPointerDown = () => hint.Node.Active = false });

        Root.AddRays(Place.Top(0, -290, 1100, 1100), Theme.Money.WithAlpha(0.55f));
        var panel = Root.AddPanel(Board, Place.Top(0, -850, Theme.PopupWidth, 960));
        ResultHeadline.AddTo(Root.Child(Title, Place.Top(0, -318, 940, 200)), Texts.Get("results.won"), Theme.Go);
        Results = new ResultBoard(panel, hud);
        Results.SkipWith(skip);
        Results.Counted += () => skip.Node.Active = false;

        Flight = RewardFlight.Money(Root, wallet.MoneyIcon);
        // ShowPaid is set here, ahead of the handlers that the footer appends to Claimed later, so
        // it runs first.
        Reward = Root.Child("Reward").Add(new WinReward
        {
            TakeResults = Results.TakeResults,
            Lines = Results.Lines,
            LevelMoney = Results.LevelMoney,
            Saver = Flight.Node.Add(new MoneySaverOnDebriff { Particle = Flight, Wallet = wallet.Money }),
            Spawner = Flight.AddSpawner(Results.Total.Rect),
            Claimed = Results.ShowPaid,
        });

        var effects = Root.Add(new WinLosePanelAnimationEvents { Particle = Root.AddConfetti(y: 150) });
        var moments = Root.Add(new AnimationSceneEvent
        {
            AnimationEvent = effects.PlayParticle,
            SecondEvent = Results.Gate.Open,
        });
        Animator.On(Burst, moments.RunAnimationEvent);
        Animator.On(Shown, moments.RunSecondAnimationEvent);
    }

    public UiRect Root { get; }
    public Animator Animator { get; }
    public ResultBoard Results { get; }
    public UIParticleSystem Flight { get; }
    public WinReward Reward { get; }

    private static Pose Faded(float alpha) => new Pose().Set(Pose.Self, UiChannels.Alpha, alpha);
}
