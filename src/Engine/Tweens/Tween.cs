namespace LastLift.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay is over, goes on
/// while its node is inactive, and ends with that node. Unless told otherwise it eases out, in game time.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onFrame;
    private Action? _onDone;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _laps = 1;
    private bool _backAndForth;
    private float _elapsed;

    /// <param name="begin">Called as the tween begins; returns what to do with the eased share of the way.</param>
    public Tween(Node target, float seconds, Func<Action<float>>? begin)
    {
        Target = target;
        Seconds = seconds;
        _begin = begin;
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !IsOver && Target.IsAlive;

    /// <summary>A paused tween waits where it is, and still counts as playing.</summary>
    public bool IsPaused { get; set; }

    internal Node Target { get; }
    internal bool InRealTime { get; private set; }
    internal bool InSequence { get; set; }
    internal float TotalSeconds => _delay + Seconds * Math.Max(_laps, 1);

    private protected bool IsOver { get; private set; }
    private protected float Seconds { get; set; }

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Between(Node target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => share => set(float.Lerp(from, to, share)));

    /// <summary>Runs a colour from what it is to another.</summary>
    public static Tween Between(Node target, Func<Color> from, Color to, float seconds, Action<Color> set) =>
        Of(target, seconds, from, (start, share) => set(start.Mix(to, share)));

    /// <summary>Reads a starting value when it begins, and hands it on with each share of the way.</summary>
    public static Tween Of<T>(Node target, float seconds, Func<T> read, Action<T, float> apply) =>
        new(target, seconds, () =>
        {
            var start = read();
            return share => apply(start, share);
        });

    public Tween Eased(Ease ease) => With(() => _ease = ease);

    public Tween After(float seconds) => With(() => _delay = seconds);

    /// <summary>Plays a number of times, or <see cref="Forever"/>.</summary>
    public Tween Looped(int laps, bool backAndForth = false) =>
        With(() => (_laps, _backAndForth) = (laps, backAndForth));

    /// <summary>Ignores slow motion and pauses.</summary>
    public Tween Unscaled(bool unscaled = true) => With(() => InRealTime = unscaled);

    public Tween EachFrame(Action callback) => With(() => _onFrame += callback);

    /// <summary>Not called for a tween that is stopped.</summary>
    public Tween WhenDone(Action callback) => With(() => _onDone += callback);

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsOver = true;

    /// <summary>Jumps to the end and completes; an endless tween just stops.</summary>
    public void Finish()
    {
        if (_laps != Forever && IsPlaying)
            Seek(TotalSeconds);
        Stop();
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Seek(_elapsed + seconds);
    }

    internal void Rewind() => (IsOver, _elapsed) = (false, 0);

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - _delay;
        if (time < -FrameClock.Tolerance)
            return;

        var done = _laps != Forever && elapsed >= TotalSeconds - FrameClock.Tolerance;
        var laps = Seconds > 0 ? Math.Max(time, 0) / Seconds : 0;
        var lap = done ? Math.Max(_laps, 1) - 1 : (int)laps;
        var share = done ? 1 : laps - lap;
        Show(lap, _backAndForth && lap % 2 == 1 ? 1 - share : share);
        _onFrame?.Invoke();
        if (!done || IsOver)
            return;

        IsOver = true;
        _onDone?.Invoke();
    }

    private protected virtual void Show(int lap, float share)
    {
        _apply ??= _begin?.Invoke();
        _apply?.Invoke(_ease.At(share));
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
