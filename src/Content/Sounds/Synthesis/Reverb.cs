namespace LastLift.Content;

/// <summary>Puts a sound in a space with a few damped echoes that feed back on themselves.</summary>
internal static class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1307, 1637, 1811, 2131, 2593, 3079];

    public static void Apply(float[] samples, float amount)
    {
        var dry = (float[])samples.Clone();
        var share = amount / MathF.Sqrt(EchoSamples.Length);
        foreach (var length in EchoSamples)
        {
            var line = new float[length];
            var damped = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                damped += (line[i % length] - damped) * Brightness;
                line[i % length] = dry[i] + damped * Feedback;
                samples[i] += damped * share;
            }
        }
    }
}
