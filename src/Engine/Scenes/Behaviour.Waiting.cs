namespace LastLift.Engine;

public abstract partial class Behaviour
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a timed routine at once, up to its first wait. It ends when the node is deactivated or destroyed; on a
    /// node that is not active it does not begin.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = Keep(new Routine(this, steps));
        if (IsAlive && Node.ActiveInScene)
            routine.Resume();
        else
            routine.Stop();
        return routine;
    }

    /// <summary>Calls a method after a while of game time, even if the node has been deactivated meanwhile.</summary>
    public Routine CallLater(Action method, float seconds)
    {
        var routine = Keep(new Routine(this, Later(method, seconds), method));
        routine.Resume();
        return routine;
    }

    /// <summary>Cancels the scheduled calls of one method, or all of this behaviour's.</summary>
    public void CancelCalls(Action? method = null)
    {
        for (var i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].Method is { } scheduled && (method is null || scheduled == method))
                _routines[i].Stop();
        }
    }

    /// <summary>Stops the timed routines; scheduled calls and delays go on.</summary>
    public void StopRoutines()
    {
        for (var i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].Method is null)
                _routines[i].Stop();
        }
    }

    /// <summary>
    /// A wait to <c>await</c> in a <see cref="Job"/>. It survives deactivation. If the behaviour is destroyed or the
    /// token cancelled, the method simply never resumes: nothing is thrown and no <c>finally</c> runs.
    /// </summary>
    public Delay Delay(Wait wait, CancellationToken cancel = default) => new(this, wait, cancel);

    /// <inheritdoc cref="Delay(Wait, CancellationToken)"/>
    public Delay Delay(float seconds, CancellationToken cancel = default) => new(this, Wait.Seconds(seconds), cancel);

    private protected sealed override void LeaveScene() => StopRoutines();

    private static IEnumerator<Wait> Later(Action method, float seconds)
    {
        yield return Wait.Seconds(seconds);
        method();
    }

    private Routine Keep(Routine routine)
    {
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        return routine;
    }
}
