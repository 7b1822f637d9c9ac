namespace LastLift.Engine;

/// <summary>A seeded source of uniform random numbers that gives the same row on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public Vector3 OnSphere => InsideSphere.Normalized;

    /// <summary>The upper bound is included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is left out; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // SplitMix64: neighbouring seeds give unrelated rows.
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
