using System.Diagnostics;

namespace LastLift.Playtest;

/// <summary>
/// Times a game's frames and counts what they allocate. The automatic player's own work is left out. The same play is
/// watched twice, and a frame counts with the lesser of its two times: a stall of the game's own comes back at the same
/// frame of every play, while what other processes take from this one, or a first time's work, does not.
/// </summary>
internal sealed class SimulationMeter
{
    /// <summary>The bodies of a rag doll are made at the next physics step, up to two frames after the blow.</summary>
    private const int FramesOfADeath = 3;

    /// <summary>How often the same play is watched.</summary>
    public const int Plays = 2;

    private readonly List<double> _frameMs = [];
    private int _frame;
    private double _totalMs;
    private List<Zombie> _zombies = [];
    private (long Time, long Bytes, TimeSpan Physics) _start;
    private (int Alive, int Limp) _last, _most;
    private int _mostFigures;
    private TimeSpan _physics;
    private long _quietBytes;
    private int _quietFrames;
    private int _framesSinceChange;

    public string Scene { get; private set; } = "";

    /// <summary>Starts a play, which is the same as the one before, if any.</summary>
    public void Watch(HeadlessGame game, string scene)
    {
        Scene = scene;
        (_frame, _totalMs, _physics, _quietBytes, _quietFrames, _most, _mostFigures) = (0, 0, default, 0, 0, default, 0);
        _zombies = Stage.FindAll<Zombie>(includeInactive: true);
        game.FrameStarting += () =>
            _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), World.Current.TimeInPhysics);
        game.FrameRan += EndFrame;
    }

    public BenchFigures Figures() => Figures([this]) with { Scene = Scene };

    /// <summary>The figures of several stretches of play taken as one, with the slowest frame of them all.</summary>
    public static BenchFigures Figures(IReadOnlyCollection<SimulationMeter> meters)
    {
        var frames = meters.SelectMany(meter => meter._frameMs).Order().ToArray();
        var totalMs = meters.Sum(meter => meter._totalMs);
        var played = meters.Sum(meter => meter._frame);
        var slowest = meters.MaxBy(meter => meter._frameMs.Max())!;
        var worst = slowest._frameMs.IndexOf(slowest._frameMs.Max());
        return new BenchFigures
        {
            Zombies = meters.Max(meter => meter._most.Alive),
            RagDolls = meters.Max(meter => meter._most.Limp),
            MostFigures = meters.Max(meter => meter._mostFigures),
            TimesRealTime = Math.Round(played * HeadlessGame.FrameSeconds * 1000 / totalMs, 1),
            FrameMsP99 = Math.Round(Percentile(frames, 0.99), 2),
            FrameMsP999 = Math.Round(Percentile(frames, 0.999), 2),
            WorstFrameMs = Math.Round(frames[^1], 2),
            WorstFrameIn = slowest.Scene,
            WorstFrameAtSecond = Math.Round(worst * HeadlessGame.FrameSeconds, 2),
            PhysicsShare = Math.Round(meters.Sum(meter => meter._physics.TotalMilliseconds) / totalMs, 2),
            BytesPerFrame = meters.Sum(meter => meter._quietBytes) / Math.Max(1, meters.Sum(meter => meter._quietFrames)),
        };
    }

    private static double Percentile(double[] sorted, double share) =>
        sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];

    private void EndFrame()
    {
        var time = Stopwatch.GetElapsedTime(_start.Time);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
        _totalMs += time.TotalMilliseconds;
        if (_frame < _frameMs.Count)
            _frameMs[_frame] = Math.Min(_frameMs[_frame], time.TotalMilliseconds);
        else
            _frameMs.Add(time.TotalMilliseconds);
        _frame++;
        _physics += World.Current.TimeInPhysics - _start.Physics;

        var about = _zombies.Where(zombie => zombie.Node.ActiveInScene);
        var now = (
            Alive: about.Count(zombie => !zombie.IsGone),
            Limp: about.Count(zombie => zombie.Ragdoll?.IsLimp == true));
        _most = (Math.Max(_most.Alive, now.Alive), Math.Max(_most.Limp, now.Limp));
        _mostFigures = Math.Max(_mostFigures, now.Alive + now.Limp);
        _framesSinceChange = now == _last ? _framesSinceChange + 1 : 0;
        if (_framesSinceChange >= FramesOfADeath)
            (_quietBytes, _quietFrames) = (_quietBytes + bytes, _quietFrames + 1);
        _last = now;
    }
}
