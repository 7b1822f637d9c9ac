/*
 * Keeps one list of sleepers for each wait point. Add works out when a sleeper is due, and Resume
 * passes once over a point's list, waking what is due, dropping what is cancelled and keeping the
 * rest in order.
 */
namespace LastLift.Engine;

/// <summary>Holds waiting routines and jobs, and resumes them in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Sleeper>[] _sleepers = [[], [], []];

    public void Add(Behaviour owner, Wait wait, Action resume, Routine? routine, CancellationToken cancel)
    {
        var due = NowFor(wait) + wait.Duration - FrameClock.Tolerance;
        // Both the due time and the due frame must be reached before the sleeper wakes.
        var sleeper = new Sleeper(owner, wait, due, Time.Frame + wait.FrameCount, resume, routine, cancel);
        _sleepers[(int)wait.Point].Add(sleeper);
    }

    // Whoever begins to wait during the pass lies beyond the count, and so waits for the next one.
    public void Resume(WaitPoint point)
    {
        var sleepers = _sleepers[(int)point];
        var count = sleepers.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            // Cancellation is checked at each sleeper's turn, so one stopped by an earlier sleeper
            // in the same pass does not run. Those still waiting slide to the front, which
            // preserves their order.
            if (!sleeper.IsCancelled && !TryResume(sleeper))
                sleepers[kept++] = sleeper;
        }

        sleepers.RemoveRange(kept, count - kept);
    }

    private static double NowFor(in Wait wait) => wait.IsRealTime ? Time.Clock.RealNow : Time.Clock.Now;

    private static bool TryResume(in Sleeper sleeper)
    {
        if (Time.Frame < sleeper.DueFrame || NowFor(sleeper.Wait) < sleeper.Due)
            return false;

        try
        {
            // Asked only once time and frame are reached; no condition counts as met.
            if (sleeper.Wait.Condition?.Invoke() == false)
                return false;

            sleeper.Resume();
        }
        catch (Exception error)
        {
            // An exception ends only this sleeper: it still counts as resumed and leaves the list,
            // and the pass goes on.
            sleeper.Routine?.Stop();
            Log.Error($"{sleeper.Owner}: {error}");
        }

        return true;
    }

    private readonly record struct Sleeper(
        Behaviour Owner,
        Wait Wait,
        double Due,
        long DueFrame,
        Action Resume,
        Routine? Routine,
        CancellationToken Cancel)
    {
        public bool IsCancelled => !Owner.IsAlive || Routine is { IsRunning: false } || Cancel.IsCancellationRequested;
    }
}
