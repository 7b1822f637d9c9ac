using System.Diagnostics;

namespace LastLift.Playtest;

/// <summary>Times a game's frames and counts what they allocate. The automatic player's own work is left out.</summary>
internal sealed class SimulationMeter
{
    /// <summary>The bodies of a rag doll are made at the next physics step, up to two frames after the blow.</summary>
    private const int FramesOfADeath = 3;

    private readonly List<double> _frameMs = [];
    private List<Zombie> _zombies = [];
    private (long Time, long Bytes, TimeSpan Physics) _start;
    private (int Alive, int Limp) _last, _most;
    private int _mostFigures;
    private TimeSpan _physics;
    private long _quietBytes;
    private int _quietFrames;
    private int _framesSinceChange;

    public void Watch(HeadlessGame game)
    {
        _zombies = Stage.FindAll<Zombie>(includeInactive: true);
        game.FrameStarting += () =>
            _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), World.Current.TimeInPhysics);
        game.FrameRan += EndFrame;
    }

    public BenchFigures Figures()
    {
        var totalMs = _frameMs.Sum();
        return new BenchFigures
        {
            Zombies = _most.Alive,
            RagDolls = _most.Limp,
            MostFigures = _mostFigures,
            TimesRealTime = Math.Round(_frameMs.Count * HeadlessGame.FrameSeconds * 1000 / totalMs, 1),
            FrameMsP99 = Math.Round(_frameMs.Order().ElementAt(_frameMs.Count * 99 / 100), 2),
            PhysicsShare = Math.Round(_physics.TotalMilliseconds / totalMs, 2),
            BytesPerFrame = _quietBytes / Math.Max(1, _quietFrames),
        };
    }

    private void EndFrame()
    {
        var time = Stopwatch.GetElapsedTime(_start.Time);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
        _frameMs.Add(time.TotalMilliseconds);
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
