using System.Diagnostics;

namespace LastLift.Engine;

/// <summary>One running game: its scenes, its clock and the order of a frame. A process runs one at a time.</summary>
public sealed class World : IDisposable
{
    /// <summary>A longer frame is cut to this, so that a stall does not throw the game forward.</summary>
    public const float LongestFrame = 0.1f;

    private static World? _current;

    public World(WorldSetup setup)
    {
        _current?.Dispose();
        StaticState.Reset();
        _current = this;
        Setup = setup;
        StoredReads = new RangedReads(setup.StoredRanges);
        Settings = new SettingsStore(setup.Folder, setup.ShowNotice, StoredReads);
        Dice = new Dice(setup.Seed);
        Scenes = new SceneHost(setup.BuildScene);
        Physics = new PhysicsWorld(setup.Collisions);
        Particles = new ParticleRunner(setup.Seed);
        Pointer = new PointerInput(Ui);
    }

    /// <summary>Raised last in every frame, before storage is written.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised when the game closes, while every object is still alive.</summary>
    public event Action? Closing;

    public static bool Exists => _current is not null;

    public static World Current => _current ?? throw new InvalidOperationException("No game is running.");

    public UiScreen Ui { get; } = new();
    public PointerInput Pointer { get; }
    public KeyInput Keys { get; } = new();

    /// <summary>
    /// How long the machine has spent on physics steps and their contacts. For measuring, never for rules.
    /// </summary>
    public TimeSpan TimeInPhysics { get; private set; }

    internal static World? Running => _current;

    public Navigation Navigation { get; } = new();

    internal WorldSetup Setup { get; }
    internal SettingsStore Settings { get; }
    internal RangedReads StoredReads { get; }
    internal Dice Dice { get; }
    internal SceneHost Scenes { get; }
    internal PhysicsWorld Physics { get; }
    internal ParticleRunner Particles { get; }
    internal FrameClock Clock { get; } = new();
    internal BehaviourLists Behaviours { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Undertaker Undertaker { get; } = new();
    internal VoiceList Voices { get; } = new();
    internal List<Component> ComponentScratch { get; } = [];

    /// <summary>Plays one frame that is the given length of real time.</summary>
    public void Advance(float realSeconds)
    {
        Clock.BeginFrame(Math.Min(realSeconds, LongestFrame));
        Voices.Advance(realSeconds);
        Scenes.LoadRequested();
        Behaviours.Call(Phases.Start);

        while (Clock.TryBeginStep())
            Step();
        Physics.Solver.Show(Clock.StepFraction);

        Keys.Dispatch();
        Pointer.Dispatch();
        Behaviours.StartAndCall(Phases.Frame);

        Scheduler.Resume(WaitPoint.Frame);
        Tweens.Advance();
        Behaviours.StartAndCall(Phases.Animate);
        Navigation.Advance(Time.Delta);

        Behaviours.StartAndCall(Phases.AfterFrame);
        Particles.Advance();

        Scheduler.Resume(WaitPoint.EndOfFrame);
        Undertaker.Sweep();

        Log.Guard(FrameEnded);
        Settings.EndFrame();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Log.Guard(Closing);
        Scenes.DestroyAll();
        Log.Guard(FrameEnded);
        Physics.Dispose();
        Settings.Write();
        _current = null;
    }

    private void Step()
    {
        Behaviours.StartAndCall(Phases.Step);
        var start = Stopwatch.GetTimestamp();
        Log.Guard(Physics, static physics => physics.Step(Time.Delta));
        TimeInPhysics += Stopwatch.GetElapsedTime(start);
        Scheduler.Resume(WaitPoint.Step);
        Clock.EndStep();
    }
}
