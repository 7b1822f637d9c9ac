namespace LastLift.Engine;

/// <summary>A smooth line through keyed points, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public float EndTime => _keys[^1].Time;

    /// <summary>The line eases out of every key and into the next, level at each, rather than running through.</summary>
    public bool LevelAtKeys { get; init; }

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= EndTime)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time < time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * Slope(next - 1) - t * Slope(next));
        return float.Lerp(from.Value, to.Value, Scalar.Smooth(t)) + bend;
    }

    // The harmonic mean of both sides, and level at a peak, so that the line never overshoots its keys.
    private float Slope(int key)
    {
        if (LevelAtKeys)
            return 0;

        var before = Chord(Math.Max(key - 1, 0));
        var after = Chord(Math.Min(key, _keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / MathF.Max(_keys[key + 1].Time - _keys[key].Time, 1e-6f);
}
