using System.Diagnostics;
using LastLift.Content;

namespace LastLift.Desktop;

/// <summary>
/// Runs a game in the window, by the real clock, until the window is closed or the process is told to end.
/// </summary>
internal sealed class GameLoop(Window window, GameSession session)
{
    /// <summary>A little short of a frame, so that a display that paces the frames itself is never missed.</summary>
    private const double ShareOfFrameToFill = 0.95;

    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly MouseReader _mouse = new();
    private readonly Stopwatch _sinceLastFrame = new();
    private Node? _scene;

    private TimeSpan SpareTime =>
        TimeSpan.FromSeconds(ShareOfFrameToFill / Math.Max(1, Time.WantedFrameRate)) - _sinceLastFrame.Elapsed;

    public void Run()
    {
        using var signals = new EndSignals();

        // A picture first: the rest, a sound device above all, can take a while.
        PlayFrame(sound: null);
        window.Present();
        WarmUp.Begin();
        window.SetIcon(Art.AppIcon);
        using var sound = SoundOutput.Open();
        if (sound is null)
            Log.Info("There is no sound device; the game runs silent.");
        else
            Mixdown.Prepare(Sounds.All);

        while (!Ending())
        {
            if (window.IsMinimised)
                StandStill(sound, Ending);
            else
                PlayFrame(sound);
        }

        bool Ending() => window.WantsToClose || signals.Received;
    }

    private void PlayFrame(SoundOutput? sound)
    {
        var seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _sinceLastFrame.Restart();

        _mouse.Poll(session.World);
        session.Advance(seconds);
        sound?.Follow();
        if (_scene != Stage.Scene)
        {
            _scene = Stage.Scene;
            window.Renderer.BeginScene();
        }

        window.Show();
        if (SpareTime > TimeSpan.Zero)
            window.Present();
        if (SpareTime is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
    }

    private void StandStill(SoundOutput? sound, Func<bool> ending)
    {
        sound?.Pause();
        while (window.IsMinimised && !ending())
        {
            Thread.Sleep(NapWhileMinimised);
            _mouse.Poll(session.World);
        }

        _sinceLastFrame.Restart();
        sound?.Resume();
    }
}
