namespace LastLift.Engine;

/// <summary>
/// Runs a state machine of clips. Triggers wait until a way takes them, in the order in which they were set.
/// Switching the node off rewinds to the start state and drops waiting triggers; parameters are kept.
/// </summary>
public sealed class Animator : Animated
{
    private const float ClipSwapFade = 0.2f;

    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<int> _triggers = [];
    private AnimatorState? _state;
    private bool _hasPosed;

    public required AnimatorGraph Graph { get; init; }

    public string StateName => (_state ?? Graph.Start).Name;

    private float ShareOfClip => CurrentClip is { Seconds: > 0 } clip ? ClipTime / clip.Seconds : 0;

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void Fire(string name) => Fire(IdOf(name));

    public void Fire(int id)
    {
        _triggers.Remove(id);
        _triggers.Add(id);
    }

    public void Withdraw(string name) => Withdraw(IdOf(name));

    public void Withdraw(int id) => _triggers.Remove(id);

    public void SetNumber(string name, float value) => SetNumber(IdOf(name), value);

    public void SetNumber(int id, float value) => _parameters[id] = value;

    public void SetInt(string name, int value) => SetNumber(name, value);

    public void SetInt(int id, int value) => SetNumber(id, value);

    public void SetFlag(string name, bool value) => SetFlag(IdOf(name), value);

    public void SetFlag(int id, bool value) => SetNumber(id, value ? 1 : 0);

    public float GetNumber(string name) => _parameters.GetValueOrDefault(IdOf(name));

    public int GetInt(string name) => (int)GetNumber(name);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    /// <summary>Goes straight to a state, whatever the ways between states say.</summary>
    public void Play(string state) => Enter(Graph.State(state));

    protected override void OnDisabled()
    {
        if (!Node.ActiveInScene)
            Rewind();
    }

    private protected override void OnAnimate()
    {
        if (_state is null)
            Enter(Graph.Start);

        var isFirstPose = !_hasPosed;
        _hasPosed = true;
        FollowTriggers();
        if (Graph.Due(this, _state!) is { } due)
            Enter(due);
        else if (!IsPlaying && _state!.Next is { } next)
            Play(next);
        else if (_state!.PickClip(this) is var clip && clip != CurrentClip && IsPlaying)
            Begin(clip, ClipSwapFade, clip is { Loops: true } ? ShareOfClip : 0);

        // Something that has just appeared has no earlier pose worth fading from.
        if (isFirstPose)
            SkipFade();
        Advance(_state!.Rate?.Invoke(this) ?? 1);
    }

    private void FollowTriggers()
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (!Graph.Takes(_triggers[i], _state!, out var next))
                continue;

            _triggers.RemoveAt(i--);
            if (next is not null && (next != _state || CurrentClip is not { Loops: true }))
                Enter(next);
        }
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        state.Entered?.Invoke(this);
        var offset = state.OffsetParameter is { } parameter ? Scalar.Wrap(GetNumber(parameter), 1) : 0;
        Begin(state.PickClip(this), state.Fade, offset);
    }

    private void Rewind()
    {
        (_state, _hasPosed) = (null, false);
        _triggers.Clear();
        Begin(null, fadeSeconds: 0);
    }
}
