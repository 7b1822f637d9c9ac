using Raylib_cs;

namespace LastLift.Desktop;

/// <summary>
/// Plays the game's mix on the sound device. A thread of its own mixes ahead into the device's buffer, which the
/// device reads without running any of our code. So neither a long frame nor a collection, which stops every
/// thread of ours for a moment, leaves the device without samples: the buffer holds more than a scene change's
/// collection takes.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>
    /// The device holds two of these, one playing and one waiting, so a sound is heard 70 to 140 ms after it is
    /// mixed. The collection after a scene change was seen to stop our threads for up to 45 ms on a busy machine.
    /// </summary>
    private const int FramesPerBuffer = 3072;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    private readonly Mixdown _mix = new();
    private readonly AudioStream _stream;
    private readonly Thread _mixer;
    private volatile bool _ending;

    private SoundOutput()
    {
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(_stream);
        _mixer = new Thread(MixAhead) { Name = "Mix", IsBackground = true, Priority = ThreadPriority.Highest };
        _mixer.Start();
    }

    /// <summary>Null on a machine without a sound device.</summary>
    public static SoundOutput? Open()
    {
        var before = DeviceThreads.Running();
        using (new MutedErrorStream())
            Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        DeviceThreads.Raise(before);
        return new SoundOutput();
    }

    /// <summary>Hands over what the game is playing after a frame.</summary>
    public void Follow() => _mix.Follow();

    public void Pause() => Raylib.PauseAudioStream(_stream);

    public void Resume() => Raylib.ResumeAudioStream(_stream);

    public void Dispose()
    {
        _ending = true;
        _mixer.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private void MixAhead()
    {
        DeviceThreads.RaiseThisOne();
        var samples = new float[FramesPerBuffer * Channels];
        while (!_ending)
        {
            while (Raylib.IsAudioStreamProcessed(_stream))
            {
                _mix.Fill(samples);
                fixed (float* start = samples)
                    Raylib.UpdateAudioStream(_stream, start, FramesPerBuffer);
            }

            Thread.Sleep(Nap);
        }
    }
}
