namespace LastLift.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are made only when somebody listens.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Half[]> _samples = new(() => Array.ConvertAll(makeSamples(), sample => (Half)sample));

    public string Name { get; } = name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; } = length;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>
    /// Between -1 and 1, in 16 bits, since minutes of music stay in memory. The first read can take a while and may
    /// come from any thread.
    /// </summary>
    public Half[] Samples => _samples.Value;

    public override string ToString() => Name;
}
