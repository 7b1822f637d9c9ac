/*
 * Listens to speakers through a mixdown that the tests drive by hand, in place of a sound device.
 * Each step runs a game frame, lets the mixdown follow the speakers, then has it fill a buffer
 * with left and right samples in turn. Hum makes clips of one constant level, so a single sample
 * tells the gain. One test moves the filling to a thread of its own while the main thread is held.
 */
using System.Diagnostics;

namespace LastLift.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Mixdown _mixdown = new();
    private float _lastLeft, _lastRight;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(1, 0.3, 1)]
    [InlineData(1, 0, 1)]
    public void A_sound_lasts_by_its_pitch_whatever_the_time_scale(float pitch, float timeScale, float seconds)
    {
        // Nothing is mixed in this test, so the samples must not be made: the end of the sound has
        // to come from the clip's stated length and the pitch, 1 s at pitch 2 being 0.5 s.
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
        // Two seconds outlast the clip's one, so the sound is still there only if it loops.
        Assert.Equal(0.5f, Listen(2).Last, 0.01f);

        Time.Scale = 0;
        Assert.Equal(0, Listen(0.3f).Last);
        Time.Scale = 1;

        // The speaker was given no bus and must be heard on the one for sounds, so silencing the
        // music changes nothing.
        Mixer.SetDecibels(Mixer.MusicBus, Mixer.SilentDecibels);
        Assert.Equal(0.5f, Listen(0.3f).Last, 0.01f);
        Mixer.SetDecibels(Mixer.SoundsBus, Mixer.SilentDecibels);
        Assert.Equal(0, Listen(0.3f).Last);
        // -6 dB is a factor of about 0.5, which takes 0.5 to 0.25.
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

        // Five times 0.9 would add up to 4.5; the mix must stay within 1 without getting quieter
        // than one of them alone.
        Assert.InRange(Listen(0.5f).Peak, 0.9f, 1);
    }

    /// <summary>
    /// The gain is reach / (reach + distance): with a reach of 10 at 30 ahead, a quarter of 0.5
    /// gives 0.125 on both sides. A reach of 0 turns off both distance and side. Moving aside keeps
    /// the sum of the squares, so 0.25 and 0.25 become 0 and 0.354. The last row is behind the
    /// camera and still leans to its own side.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 0.5, 0.5)]
    [InlineData(20, 0, 20, 0.25, 0.25)]
    [InlineData(10, 0, 30, 0.125, 0.125)]
    [InlineData(20, 20, 0, 0, 0.354)]
    [InlineData(20, -20, 0, 0.354, 0)]
    [InlineData(20, 20, 20, 0, 0.293)]
    [InlineData(1000, 2, 20, 0.375, 0.583)]
    [InlineData(1000, -4, -20, 0.649, 0.242)]
    public void A_sound_with_a_reach_is_heard_from_its_side_of_the_picture_as_loud_in_all_and_quieter_with_distance(
        float reach, float right, float ahead, float left, float rightGain)
    {
        // Turned by 90 degrees, the camera looks along +X and has its right along -Z, hence the
        // speaker's position below. A side taken from the world's axes instead of the camera's
        // would fail.
        Stage.Spawn(new Node("Eye") { LocalAngles = new Vector3(0, 90, 0) }.Add(new Camera()));
        var speaker = new Speaker { Clip = Hum(0.5f), Loop = true, PlayOnEnable = true, Reach = reach };
        Stage.Spawn(new Node("Speaker") { LocalPosition = new Vector3(ahead, 0, -right) }.Add(speaker));

        Listen(0.3f);

        Assert.Equal(left, _lastLeft, 0.005f);
        Assert.Equal(rightGain, _lastRight, 0.005f);
    }

    [Fact]
    public void While_the_main_thread_is_held_the_device_hears_every_sound_through_and_allocates_nothing()
    {
        const int Frames = 256;
        var loop = Spawn(new Speaker { Clip = Hum(0.25f), Loop = true, PlayOnEnable = true });
        Listen(0.1f);
        loop.PlayOnce(Hum(0.25f, seconds: 0.3f));
        // Lets the mixdown learn of the second sound without filling anything, so that its whole
        // 0.3 s is left for the device thread.
        FollowFrames(2);

        var heard = new List<float>();
        var allocated = 0L;
        var device = new Thread(() =>
        {
            var buffer = new float[2 * Frames];
            // One level for each chunk, 0.6 s in all: twice the short sound, so its end is heard
            // as well. The array is made before the measuring starts.
            var levels = new float[(int)(0.6f * SoundClip.SampleRate / Frames)];
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < levels.Length; i++)
            {
                // Only the mixing counts: the runtime may allocate for this thread the first times that it sleeps.
                while (clock.Elapsed.TotalSeconds < i * Frames / (double)SoundClip.SampleRate)
                    Thread.Sleep(1);

                var before = GC.GetAllocatedBytesForCurrentThread();
                _mixdown.Fill(buffer);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                levels[i] = buffer[0];
            }

            heard.AddRange(levels);
        });
        device.Start();

        // As a scene that is being loaded holds it, and the collection after it.
        Thread.Sleep(250);
        // Comes on top of the 250 ms without a Follow, so most of the short sound has to be mixed
        // from what was handed over before.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        FollowFrames(20);
        device.Join();

        Assert.Equal(0, allocated);
        // The loop alone gives 0.25 and both sounds 0.5; a gap would fall below the range and a
        // sound played twice would rise above it.
        Assert.All(heard, level => Assert.InRange(level, 0.24f, 0.51f));
        // Above 0.4 both sounds are in the chunk, so the number of such chunks measures how long
        // the short one lasted.
        var chunksOfBoth = heard.Count(level => level > 0.4f);
        Assert.Equal(0.3f, (chunksOfBoth + 0.5f) * Frames / SoundClip.SampleRate, 0.02f);
    }

    private static Speaker Spawn(Speaker speaker) => Stage.Spawn(new Node("Speaker").Add(speaker));

    private static SoundClip Hum(float level, float seconds = 1)
    {
        var length = (int)(seconds * SoundClip.SampleRate);
        var clip = new SoundClip("Hum", seconds, () => [.. Enumerable.Repeat(level, length)]);
        // Has the samples made now, on the test's thread, so that making them doesn't fall into
        // the measured mixing.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// Steps game and sound together, one frame's worth of samples at a time. Peak covers the whole
    /// stretch, but Last only the final right-hand sample, so it tells the state after a change has
    /// settled.
    /// </summary>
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

        (_lastLeft, _lastRight) = (buffer[^2], buffer[^1]);

        return (peak, buffer[^1]);
    }

    /// <summary>
    /// Leaves out the filling that Listen does, for when the device thread takes the samples
    /// itself.
    /// </summary>
    private void FollowFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _world.RunFrames();
            _mixdown.Follow();
        }
    }
}
