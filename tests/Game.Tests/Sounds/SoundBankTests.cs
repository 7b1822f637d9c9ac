using LastLift.Content;

namespace LastLift.Game.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_sound_is_audible_as_long_as_it_says_and_free_of_clicks_at_its_ends()
    {
        Assert.All(Sounds.All.Append(Sounds.Minigun.Burst(15)), clip =>
        {
            var samples = Array.ConvertAll(clip.Samples, sample => (float)sample);
            Assert.Equal(clip.Length, samples.Length / (float)SoundClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.Equal(samples[0], samples[^1], 0.06f);
        });
    }
}
