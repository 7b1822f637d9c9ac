using System.Diagnostics;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// Shows a game in a window, thirty pictures to a second of play, and times them with the play between. Before the
/// stretch that counts it shows a picture a second, and then a second as a player sees it, untimed, so that the
/// renderer holds what a player's would.
/// </summary>
internal sealed class DrawingMeter(Window window, int fromFrame = 0, int toFrame = int.MaxValue)
{
    private const int FramesToAPicture = 2;
    private const int PicturesInASecond = 30;
    private const int FramesToAGlimpse = 60;
    private const int FramesWarming = 60;

    private readonly List<double> _seconds = [];
    private readonly Stopwatch _sincePicture = new();
    private int _frames, _drawCalls, _triangles;
    private long _bytes;

    public void Watch(HeadlessGame game)
    {
        // The first picture of a scene is drawn behind the loading panel.
        window.Show();
        _sincePicture.Restart();
        game.FrameRan += () =>
        {
            var frame = _frames++;
            if (frame < fromFrame || frame >= toFrame)
            {
                var warming = frame >= fromFrame - FramesWarming && frame < toFrame;
                if (frame % (warming ? FramesToAPicture : FramesToAGlimpse) == 0)
                    window.Show();
                _sincePicture.Restart();
            }
            else if (frame % FramesToAPicture == 0)
            {
                ShowPicture();
            }
        };
    }

    public DrawingFigures Figures() => new()
    {
        Fps = Math.Round(1 / _seconds.Average(), 1),
        LowestFps = Math.Round(1 / _seconds.Chunk(PicturesInASecond).Max(second => second.Average()), 1),
        DrawCalls = _drawCalls,
        Triangles = _triangles,
        BytesPerPicture = _bytes / _seconds.Count,
        Width = window.Size.Width,
        Height = window.Size.Height,
    };

    private void ShowPicture()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Show();
        _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _seconds.Add(_sincePicture.Elapsed.TotalSeconds);
        _sincePicture.Restart();
        _drawCalls = Math.Max(_drawCalls, window.Renderer.DrawCalls);
        _triangles = Math.Max(_triangles, window.Renderer.Triangles);
    }
}
