namespace LastLift.Engine;

/// <summary>
/// Puts stored numbers through the ranges of their keys. Each key that holds a value out of its range is named once a
/// run, and play goes on with the sound value.
/// </summary>
public sealed class RangedReads(Func<string, StoredRange?> rangeOf)
{
    private readonly HashSet<string> _named = [];

    public int Int(string key, int value, int absent) => (int)Read(key, value, absent);

    public float Float(string key, float value, float absent) => (float)Read(key, value, absent);

    /// <summary>Names a key whose value makes no sense together with another's, once a run.</summary>
    public void Name(string key, string reading)
    {
        if (_named.Add(key))
            Log.Warning($"\"{key}\" makes no sense; {reading}.");
    }

    private double Read(string key, double value, double absent)
    {
        if (rangeOf(key) is not { } range || range.Holds(value))
            return value;

        var mended = range.Mend(value, absent);
        Name(key, FormattableString.Invariant($"it holds {value}, and reads as {mended}"));
        return mended;
    }
}
