namespace LastLift.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Mixdown _mixdown = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(1, 0.3, 1)]
    [InlineData(1, 0, 1)]
    public void A_sound_lasts_by_its_pitch_whatever_the_time_scale(float pitch, float timeScale, float seconds)
    {
        var unmade = new SoundClip("Unmade", 1, () => throw new InvalidOperationException("Nobody is listening."));
        var speaker = Spawn(new Speaker { Clip = unmade, Pitch = pitch });
        Time.Scale = timeScale;

        speaker.Play();

        Assert.Equal(seconds, _world.RunUntil(() => !speaker.IsPlaying), 0.02f);
    }

    [Fact]
    public void A_loop_is_heard_until_its_node_goes_but_not_while_paused_or_switched_off()
    {
        var speaker = Spawn(new Speaker { Clip = Hum(0.5f), Loop = true, PlayOnEnable = true });
        Assert.Equal(0.5f, Listen(2).Last, 0.01f);

        Time.Scale = 0;
        Assert.Equal(0, Listen(0.3f).Last);
        Time.Scale = 1;

        Mixer.SetDecibels(Mixer.MusicBus, Mixer.SilentDecibels);
        Assert.Equal(0.5f, Listen(0.3f).Last, 0.01f);
        Mixer.SetDecibels(Mixer.SoundsBus, Mixer.SilentDecibels);
        Assert.Equal(0, Listen(0.3f).Last);
        Mixer.SetDecibels(Mixer.SoundsBus, -6);
        Assert.Equal(0.25f, Listen(0.3f).Last, 0.01f);

        speaker.Node.Destroy();
        Assert.Equal(0, Listen(0.3f).Last);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void Loud_sounds_together_do_not_clip()
    {
        var speaker = Spawn(new Speaker());
        for (var i = 0; i < 5; i++)
            speaker.PlayOnce(Hum(0.9f));

        Assert.InRange(Listen(0.5f).Peak, 0.9f, 1);
    }

    private static Speaker Spawn(Speaker speaker) => Stage.Spawn(new Node("Speaker").Add(speaker));

    private static SoundClip Hum(float level)
    {
        var clip = new SoundClip("Hum", 1, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    private (float Peak, float Last) Listen(float seconds)
    {
        var buffer = new float[2 * (int)(SoundClip.SampleRate * TestWorld.FrameSeconds)];
        var peak = 0f;
        for (var time = 0f; time < seconds; time += TestWorld.FrameSeconds)
        {
            _world.RunFrames();
            _mixdown.Follow();
            _mixdown.Fill(buffer);
            peak = MathF.Max(peak, buffer.Max());
        }

        return (peak, buffer[^1]);
    }
}
