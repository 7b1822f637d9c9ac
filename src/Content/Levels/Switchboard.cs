namespace LastLift.Content;

/// <summary>
/// Carries a level's named signals to whatever waits for them. Each signal, and each cue, comes once.
/// </summary>
public sealed class Switchboard : Behaviour
{
    private readonly Dictionary<string, Action?> _listeners = [];
    private readonly HashSet<string> _raised = [];

    /// <summary>Raised with each signal's name, for tools that follow a level's course.</summary>
    public event Action<string>? Raised;

    public void Raise(string signal)
    {
        if (!_raised.Add(signal))
            return;

        Raised?.Invoke(signal);
        Log.Guard(_listeners.GetValueOrDefault(signal));
    }

    public void When(Cue cue, Action action)
    {
        var done = false;
        foreach (var way in cue.Ways)
        {
            var allTerms = Node.Add(new CammonStartController { Count = way.Length, Callback = ActOnce });
            foreach (var term in way)
                When(term, allTerms.Triger);
        }

        void ActOnce()
        {
            if (done)
                return;
            done = true;
            action();
        }
    }

    private void When(Cue.Term term, Action action)
    {
        var listener = term.Delay > 0 ? () => CallLater(action, term.Delay) : action;
        _listeners[term.Signal] = _listeners.GetValueOrDefault(term.Signal) + listener;
    }
}
