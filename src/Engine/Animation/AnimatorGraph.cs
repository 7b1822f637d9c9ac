namespace LastLift.Engine;

/// <summary>The states of an animator and the ways between them; shared by any number of animators.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly List<(int Trigger, Way Way)> _triggered = [];
    private readonly List<(Func<Animator, bool> Condition, Way Way)> _conditional = [];

    /// <summary>Starts in a state named "Rest" that animates nothing.</summary>
    public AnimatorGraph() : this(new AnimatorState("Rest")) { }

    public AnimatorGraph(AnimatorState start) => Add(Start = start);

    public AnimatorState Start { get; }

    public AnimatorGraph Add(AnimatorState state)
    {
        _states.Add(state.Name, state);
        return this;
    }

    /// <summary>The common case in one call: a state named after the trigger that leads to it from anywhere.</summary>
    public AnimatorGraph Plays(string trigger, Clip? clip, float fade = 0, string? next = null) =>
        Add(new AnimatorState(trigger, clip) { Fade = fade, Next = next }).OnTrigger(trigger, to: trigger);

    /// <summary>
    /// A trigger leads to a state from the given ones, or from any. Leading to the current state, it restarts a clip
    /// that ends and lets a loop run on.
    /// </summary>
    public AnimatorGraph OnTrigger(string trigger, string to, params string[] from)
    {
        _triggered.Add((Animator.IdOf(trigger), WayTo(to, from)));
        return this;
    }

    /// <summary>Spends a trigger without effect, wherever no way added earlier takes it.</summary>
    public AnimatorGraph Ignores(string trigger)
    {
        _triggered.Add((Animator.IdOf(trigger), new Way(null, [])));
        return this;
    }

    /// <summary>Goes to a state from the given ones, or from any other, as soon as a condition holds.</summary>
    public AnimatorGraph When(Func<Animator, bool> condition, string to, params string[] from)
    {
        _conditional.Add((condition, WayTo(to, from)));
        return this;
    }

    /// <summary>Whether any way is taken by the trigger.</summary>
    public bool Knows(int trigger) => _triggered.Exists(way => way.Trigger == trigger);

    internal AnimatorState State(string name) =>
        _states.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no state \"{name}\".");

    internal bool Takes(int trigger, AnimatorState current, out AnimatorState? next)
    {
        foreach (var (wanted, way) in _triggered)
        {
            next = way.To;
            if (wanted == trigger && way.Leaves(current))
                return true;
        }

        next = null;
        return false;
    }

    internal AnimatorState? Due(Animator animator, AnimatorState current)
    {
        foreach (var (condition, way) in _conditional)
        {
            if (way.To != current && way.Leaves(current) && condition(animator))
                return way.To;
        }

        return null;
    }

    private Way WayTo(string to, string[] from) => new(State(to), [.. from.Select(State)]);

    private readonly record struct Way(AnimatorState? To, AnimatorState[] From)
    {
        public bool Leaves(AnimatorState state) => From.Length == 0 || Array.IndexOf(From, state) >= 0;
    }
}
