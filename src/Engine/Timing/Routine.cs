/*
 * Runs an iterator of waits: Resume advances it to its next Wait and queues itself with the
 * scheduler, which calls it back when that wait is over. It ends when the iterator finishes or
 * throws, on Stop, or with its owner.
 */
namespace LastLift.Engine;

/// <summary>The handle of a timed routine or of a scheduled call.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _resume;
    private bool _stopped;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, Action? method = null)
    {
        _owner = owner;
        _steps = steps;
        _resume = Resume;
        Method = method;
    }

    public bool IsRunning => !_stopped && _owner.IsAlive;

    /// <summary>Set for a scheduled call.</summary>
    internal Action? Method { get; }

    /// <summary>
    /// Only sets a flag; the scheduler drops the waiting entry when it next reaches it.
    /// </summary>
    public void Stop() => _stopped = true;

    internal void Resume()
    {
        try
        {
            if (_steps.MoveNext())
                World.Current.Scheduler.Add(_owner, _steps.Current, _resume, this, CancellationToken.None);
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"{_owner}: {error}");
        }
    }
}
