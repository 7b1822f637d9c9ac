using LastLift.Content;

namespace LastLift.Game.Tests;

public sealed class SoundBankTests
{
    private const float MostOffset = 0.0005f;

    [Fact]
    public void Every_sound_is_audible_as_long_as_it_says_centred_and_free_of_clicks_at_its_ends()
    {
        Assert.All(Sounds.All.Append(Sounds.Minigun.Burst(15)), clip =>
        {
            var samples = Array.ConvertAll(clip.Samples, sample => (float)sample);
            Assert.Equal(clip.Length, samples.Length / (float)SoundClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.InRange(samples.Average(), -MostOffset, MostOffset);
            Assert.InRange(WorstSecond(samples), 0, 2 * MostOffset);

            // A loop goes on from its last sample to its first, and that step is no bigger than any inside it.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, MathF.Max(steepest, 0.01f));
        });
    }

    /// <summary>An offset that comes and goes with a long sound's notes, over any second of it.</summary>
    private static float WorstSecond(float[] samples)
    {
        const int Second = SoundClip.SampleRate;
        var worst = 0.0;
        for (var start = 0; start < samples.Length; start += Second / 4)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(samples.Length, start + Second); i++)
                sum += samples[i];
            worst = Math.Max(worst, Math.Abs(sum / Second));
        }

        return (float)worst;
    }
}
