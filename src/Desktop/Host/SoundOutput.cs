using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastLift.Desktop;

/// <summary>Plays the game's mix on the sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // Static, because the device's callback carries no object.
    private static readonly Mixdown Mix = new();

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without a sound device.</summary>
    public static SoundOutput? Open()
    {
        using (new MutedErrorStream())
            Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    /// <summary>Takes over what the game is playing after a frame.</summary>
    public void Follow() => Mix.Follow();

    public void Pause() => Raylib.PauseAudioStream(_stream);

    public void Resume() => Raylib.ResumeAudioStream(_stream);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mix.Fill(new Span<float>(samples, (int)frames * Channels));
}
