namespace LastLift.Engine;

/// <summary>The keys of one channel of one target in a clip.</summary>
internal sealed class Track(string target, Channel channel, bool loops)
{
    private readonly List<(float Time, Vector4 Value, Ease? Ease)> _keys = [];
    private Vector4[]? _slopes;

    public string Target => target;
    public Channel Channel => channel;

    public void Add(float time, Vector4 value, Ease? ease)
    {
        if (_keys.Count > 0 && time < _keys[^1].Time)
            throw new ArgumentException($"The keys of \"{target}\" are not in order of time.");

        _keys.Add((time, value, ease));
        _slopes = null;
    }

    public Vector4 At(float time)
    {
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        if (time < _keys[0].Time)
            return _keys[0].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return Vector4.Lerp(from.Value, to.Value, ease.At(t));

        _slopes ??= Slopes();
        var bend = t * (1 - t) * span * ((1 - t) * _slopes[next - 1] - t * _slopes[next]);
        return Vector4.Lerp(from.Value, to.Value, Scalar.Smooth(t)) + bend;
    }

    // A loop flows through its seam; any other clip starts and ends at rest.
    private Vector4[] Slopes()
    {
        var slopes = new Vector4[_keys.Count];
        for (var key = 1; key < _keys.Count - 1; key++)
            slopes[key] = Between(Chord(key - 1), Chord(key));
        if (loops)
            slopes[0] = slopes[^1] = Between(Chord(_keys.Count - 2), Chord(0));
        return slopes;
    }

    private Vector4 Chord(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / MathF.Max(_keys[key + 1].Time - _keys[key].Time, 1e-6f);

    // The harmonic mean, and level at a peak, so that a track never overshoots its keys.
    private static Vector4 Between(Vector4 before, Vector4 after) => Vector4.ConditionalSelect(
        Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);
}
