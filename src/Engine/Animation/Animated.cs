namespace LastLift.Engine;

/// <summary>Plays one clip at a time on its node's tree, with cross-fades and events. Disabled, it freezes.</summary>
public abstract class Animated : Behaviour
{
    private readonly Dictionary<Clip, BoundClip> _bound = [];
    private readonly Dictionary<string, Action> _handlers = [];
    private Node? _root;
    private BoundClip? _playing;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private int _nextEvent;
    private int _playCount;
    private bool _hasEnded;

    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, through slow motion and pauses.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Where the clips' targets are looked for; the own node unless set. Set it to swap skeletons.</summary>
    public Node Root
    {
        get => _root ?? Node;
        set
        {
            _root = value;
            _bound.Clear();
            if (_playing is not null)
                (_playing, _fadeSeconds) = (Bind(_playing.Clip), 0);
        }
    }

    public Clip? CurrentClip => _playing?.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>False once a clip that does not loop has shown its last pose.</summary>
    public bool IsPlaying => _playing is not null && !_hasEnded;

    private protected float Delta => Unscaled ? Time.RealDelta : Time.Delta;

    /// <summary>Binds a clip event. An event that nobody has bound passes unheard.</summary>
    public void On(string eventName, Action handler) =>
        _handlers[eventName] = _handlers.GetValueOrDefault(eventName) + handler;

    private protected void Begin(Clip? clip, float fadeSeconds, float startShare = 0)
    {
        _playCount++;
        _playing = clip is null ? null : Bind(clip);
        (_fadeSeconds, _fadeElapsed, _nextEvent, _hasEnded) = (fadeSeconds, 0, 0, false);
        ClipTime = startShare * (clip?.Seconds ?? 0);
        if (fadeSeconds > 0)
            _playing?.BeginFade();
        while (_nextEvent < clip?.Events.Count && clip.Events[_nextEvent].Time < ClipTime)
            _nextEvent++;
    }

    private protected void SkipFade() => _fadeSeconds = 0;

    private protected void Advance(float rate = 1)
    {
        if (_playing is not { Clip: var clip } playing || (_hasEnded && _fadeElapsed >= _fadeSeconds))
            return;

        _fadeElapsed += Delta;
        var time = ClipTime + Delta * MathF.Max(0, Speed * rate);
        var wraps = clip.Loops && clip.Seconds > 0 && time >= clip.Seconds;
        ClipTime = wraps ? time % clip.Seconds : MathF.Min(time, clip.Seconds);
        _hasEnded = !clip.Loops && time >= clip.Seconds;
        playing.Show(ClipTime, _fadeElapsed >= _fadeSeconds ? 1 : Scalar.Smooth(_fadeElapsed / _fadeSeconds));

        if (RaiseEventsUpTo(clip, time) && wraps)
        {
            _nextEvent = 0;
            RaiseEventsUpTo(clip, ClipTime);
        }
    }

    /// <returns>False if a handler has started something else.</returns>
    private bool RaiseEventsUpTo(Clip clip, float time)
    {
        var play = _playCount;
        while (play == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= time)
            Log.Guard(_handlers.GetValueOrDefault(clip.Events[_nextEvent++].Name));
        return play == _playCount;
    }

    private BoundClip Bind(Clip clip)
    {
        if (!_bound.TryGetValue(clip, out var bound))
            _bound[clip] = bound = new BoundClip(clip, Root);
        return bound;
    }
}
