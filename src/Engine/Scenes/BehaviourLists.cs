namespace LastLift.Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    AfterFrame = 8,
    Animate = 16,
}

/// <summary>Who is called in each phase of a frame, in the order in which they joined.</summary>
internal sealed class BehaviourLists
{
    private static readonly Dictionary<Type, Phases> PhasesByType = [];

    private readonly List<Behaviour>[] _lists = [[], [], [], [], []];

    public void Join(Behaviour behaviour, bool started)
    {
        var wanted = (started ? PhasesOf(behaviour.GetType()) : Phases.Start) & ~behaviour.Listed;
        behaviour.Listed |= wanted;
        for (var i = 0; i < _lists.Length; i++)
        {
            if (((int)wanted & (1 << i)) != 0)
                _lists[i].Add(behaviour);
        }
    }

    /// <summary>Starts whatever has been enabled since the last call, then calls one phase's listeners.</summary>
    public void StartAndCall(Phases phase)
    {
        Call(Phases.Start);
        Call(phase);
    }

    // Leaving costs nothing: whoever has stopped running is dropped here, while the list is walked anyway.
    public void Call(Phases phase)
    {
        var list = _lists[BitOperations.Log2((uint)phase)];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var behaviour = list[i];
            if (behaviour.IsRunning && phase != Phases.Start)
                list[kept++] = behaviour;
            else
                behaviour.Listed &= ~phase;

            if (behaviour.IsRunning)
                Log.Guard(behaviour, phase, static (listener, due) => listener.Call(due));
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static Phases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = Behaviour.PhasesOf(type);
        return phases;
    }
}
