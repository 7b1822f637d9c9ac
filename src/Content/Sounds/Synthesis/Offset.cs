namespace LastLift.Content;

/// <summary>
/// Takes the constant offset out of a sound. A lopsided wave that is rounded off, and an echo that feeds back on
/// itself, both push a sound off the middle line; an offset is heard as nothing but a thump where the sound starts
/// and stops, and it eats into the height that the sound is allowed.
/// </summary>
internal static class Offset
{
    // Well under the lowest note of any sound, so that nothing that is heard is thinned.
    private const float BlockedHertz = 10;
    private const float Keep = 1 - MathF.Tau * BlockedHertz / SoundClip.SampleRate;

    // Long enough to follow the loudness of a sound rather than its wave.
    private const int SmoothingSamples = SoundClip.SampleRate / 100;

    public static void RemoveFrom(float[] samples, bool loops)
    {
        if (loops)
        {
            // A loop has to meet itself, which a filter started cold at its beginning would not. Once round first
            // warms the filter as the loop's end would, and then the seam is as smooth as the rest.
            var warm = Block(samples, default, write: false);
            Block(samples, warm, write: true);
            Lower(samples, samples.Average());
            return;
        }

        Block(samples, default, write: true);
        Balance(samples);
    }

    private static void Lower(float[] samples, float by)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] -= by;
    }

    /// <summary>A gentle high-pass, which lets every heard pitch through and lets an offset die away.</summary>
    /// <returns>The filter's last input and output, to go on from.</returns>
    private static (float Input, float Output) Block(float[] samples, (float Input, float Output) from, bool write)
    {
        var (input, output) = from;
        for (var i = 0; i < samples.Length; i++)
        {
            output = samples[i] - input + Keep * output;
            input = samples[i];
            if (write)
                samples[i] = output;
        }

        return (input, output);
    }

    /// <summary>
    /// The filter's last moments are cut off with the sound, and so is the little offset that they would have
    /// taken back. That rest comes off in step with the sound's loudness, so nothing moves where it is silent,
    /// and its ends stay where they were.
    /// </summary>
    private static void Balance(float[] samples)
    {
        var loudness = Loudness(samples);
        var total = loudness.Sum();
        if (total <= 0)
            return;

        var share = samples.Sum() / total;
        for (var i = 0; i < samples.Length; i++)
            samples[i] -= share * loudness[i];
    }

    private static float[] Loudness(float[] samples)
    {
        var loudness = new float[samples.Length];
        var sum = 0.0;
        for (var i = 0; i < samples.Length + SmoothingSamples; i++)
        {
            if (i < samples.Length)
                sum += MathF.Abs(samples[i]);
            if (i >= 2 * SmoothingSamples)
                sum -= MathF.Abs(samples[i - 2 * SmoothingSamples]);
            if (i >= SmoothingSamples)
                loudness[i - SmoothingSamples] = (float)Math.Max(0, sum);
        }

        return loudness;
    }
}
