namespace LastLift.Content;

/// <summary>Moves, scales and repeats several tones as one.</summary>
public static class ToneLayers
{
    public static Tone[] At(this Tone[] tones, float seconds) => [.. tones.Select(tone => tone.At(seconds))];

    public static Tone[] Gain(this Tone[] tones, float factor) => [.. tones.Select(tone => tone.Gain(factor))];

    public static Tone[] Repeated(this Tone[] tones, int times, float everySeconds) =>
        [.. Enumerable.Range(0, times).SelectMany(i => tones.At(i * everySeconds))];

    /// <summary>
    /// Uneven copies that thin out and fade, as of falling rubble. Each gets a number from 0 to 1 to vary by.
    /// </summary>
    public static Tone[] Scattered(int count, float seconds, Func<float, Tone> piece)
    {
        const float GoldenRatio = 0.618034f;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var variation = (i + 1) * GoldenRatio % 1;
            var progress = (i + variation) / count;
            return piece(variation).At(seconds * MathF.Pow(progress, 1.5f)).Gain(1 - 0.75f * progress);
        })];
    }
}
