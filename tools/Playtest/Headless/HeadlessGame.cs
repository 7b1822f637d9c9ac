using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace LastLift.Playtest;

/// <summary>
/// The real game on a stepped clock, with its data folder in memory. A new one has been launched and is at its first
/// scene; left alone it goes on into the first level or the lobby, as the window's game does.
/// </summary>
public class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly HeadlessOptions _options;
    private readonly Dictionary<string, Func<Node>> _standIns = [];
    private GameSession _session;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Folder = _options.Folder ?? new MemoryFolder();
        Finger = new Finger(RunFrame);
        Launch(_options.Ads);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after each frame.</summary>
    public event Action? FrameRan;

    public MemoryFolder Folder { get; private set; }
    public SteppedCalendar Calendar { get; } = new();
    public ScriptedAds Ads { get; private set; }
    public Finger Finger { get; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<HapticPreset> Vibrations { get; } = [];

    /// <summary>What has been logged as an error, over all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Everything else that has been logged.</summary>
    public List<string> Messages { get; } = [];

    public void RunFrame()
    {
        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Ads.AnswerWhatIsDue();
        FrameStarting?.Invoke();
        _session.Advance(FrameSeconds);
        FrameRan?.Invoke();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Plays for a while of real time.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until something is so, and returns the real time that it took.</summary>
    /// <exception cref="TimeoutException">It is still not so; the message holds the errors logged so far.</exception>
    public float RunUntil(
        Func<bool> condition, float mostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= mostSeconds)
                throw new TimeoutException($"Still not so after {mostSeconds} s: {what}\n{string.Join('\n', Errors)}");
            RunFrame();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Plays until another scene stands and the loading panel has gone.</summary>
    public void RunUntilSceneChanges(float mostSeconds = 30)
    {
        var scene = Stage.Scene;
        RunUntil(() => Stage.Scene != scene && !LevelSystem.Instance.IsLoading, mostSeconds);
    }

    /// <inheritdoc cref="Finger.Click"/>
    public void Click(string path, float patienceSeconds = 5) => Finger.Click(path, patienceSeconds);

    /// <summary>Keeps the game in its first scene, where the save can be prepared before a scene is opened.</summary>
    public void StayInFirstScene()
    {
        LevelSystem.Instance.CancelCalls();
        LevelSystem.Instance.EndLobbyLoad();
    }

    /// <summary>Goes to the lobby and waits until it shows.</summary>
    /// <param name="nextLevel">The number, from 1, of the level that the player has reached.</param>
    public void OpenLobby(int? nextLevel = null)
    {
        StayInFirstScene();
        if (nextLevel is { } number)
            LevelSystem.Instance.CurentLvl = number - 1;
        LevelSystem.Instance.LoadLobby();
        RunUntilSceneChanges();
    }

    /// <summary>Goes to a level, counted from 1, and returns in its first frame.</summary>
    public void OpenLevel(int number)
    {
        StayInFirstScene();
        LevelSystem.Instance.CurentLvl = number - 1;
        LevelSystem.Instance.StartLvL();
        RunUntilSceneChanges();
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
            Services = services with { Ads = Ads, Links = recorder, Haptics = recorder },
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
