using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace LastLift.Playtest;

/// <summary>
/// The real game on a stepped clock, with its data folder in memory. A new one has been launched and is at its first
/// scene; left alone it goes on into the first level or the lobby, as the window's game does.
/// </summary>
public class HeadlessGame : DrivenGame, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly HeadlessOptions _options;
    private readonly Dictionary<string, Func<Node>> _standIns = [];
    private GameSession _session;

    public HeadlessGame(HeadlessOptions? options = null) : base(new DirectMouse())
    {
        _options = options ?? new HeadlessOptions();
        Folder = _options.Folder ?? new MemoryFolder();
        Launch(_options.Ads);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after each frame.</summary>
    public event Action? FrameRan;

    public MemoryFolder Folder { get; private set; }
    public SteppedCalendar Calendar { get; } = new();
    public ScriptedAds Ads { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<HapticPreset> Vibrations { get; } = [];

    /// <summary>What has been logged, but for the errors.</summary>
    public List<string> Messages { get; } = [];

    public override void RunFrame()
    {
        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Ads.AnswerWhatIsDue();
        FrameStarting?.Invoke();
        _session.Advance(FrameSeconds);
        FrameRan?.Invoke();
    }

    /// <summary>Opens a scene of the caller's own on <see cref="SceneBasics"/> and plays its first frame.</summary>
    public void OpenScene(Action<Node> build, string name = "Test")
    {
        StayInFirstScene();
        StandIn(name, build);
        Stage.Load(name);
        RunFrame();
    }

    /// <summary>Has a scene of the caller's own built whenever the game loads that name.</summary>
    public void StandIn(string name, Action<Node> build) => _standIns[name] = () =>
    {
        var scene = SceneBasics.NewScene(name);
        build(scene);
        return scene;
    };

    /// <summary>Closes the game and launches it again on the same data folder, perhaps much later.</summary>
    public virtual void Restart(TimeSpan after = default)
    {
        _session.Dispose();
        Calendar.Advance(after);
        Launch(Ads.Outcome);
    }

    /// <summary>Launches the game again from what a killed process would have left.</summary>
    public void Crash()
    {
        Folder = Folder.Copy();
        Restart();
    }

    /// <summary>The parameters of each analytics event of a name, oldest first.</summary>
    public List<JsonElement> Events(string name) =>
    [
        .. (Folder.Read(AnalyticsFile.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("event").GetString() == name)
            .Select(line => line.GetProperty("parameters")),
    ];

    public virtual void Dispose()
    {
        _session.Dispose();
        GC.SuppressFinalize(this);
    }

    [MemberNotNull(nameof(_session), nameof(Ads))]
    private void Launch(AdOutcome ads)
    {
        var services = LocalServices.In(Folder);
        var recorder = new Recorder(this);
        Ads = new ScriptedAds(services.Ads) { Outcome = ads };
        _session = new GameSession(new GameSetup
        {
            Folder = Folder,
            Services = services with
            {
                Ads = Ads,
                Links = recorder,
                Haptics = recorder,
                Review = _options.Review ?? services.Review,
            },
            Seed = _options.Seed,
            WallClock = Calendar,
            ContentRoot = _options.ContentRoot,
            DisplayLanguage = _options.Language,
            SystemLanguage = _options.Language,
            WriteLog = (level, message) => (level == LogLevel.Error ? Errors : Messages).Add(message),
            BuildScene = name => _standIns.TryGetValue(name, out var build) ? build() : GameScenes.Build(name),
        });
        RunFrame();
    }

    private sealed class Recorder(HeadlessGame game) : ILinkOpener, IHaptics
    {
        public void Open(Uri address) => game.OpenedLinks.Add(address);

        public void Play(HapticPreset preset) => game.Vibrations.Add(preset);
    }
}
