using System.Diagnostics;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// Draws a few pictures a second of play, each to the end, to find the second that is slowest to draw. The first
/// seconds of a scene are left out, since its meshes and pictures go to the graphics card then. The same play may be
/// watched again, and a picture counts with the lesser of its times: a collection or another process can hold up one
/// picture for a tenth of a second, which would pass for the costliest moment, but only the game's own cost comes
/// back at the same picture of every play.
/// </summary>
internal sealed class DrawingSurvey(Window window)
{
    private const int FramesToAPicture = 30;
    private const int PicturesInASecond = 2;
    private const int FramesSettling = 120;

    private readonly List<(int Frame, double Ms)> _pictures = [];

    /// <summary>Starts a play, which is the same as the one before, if any.</summary>
    public void Watch(HeadlessGame game)
    {
        var picture = 0;
        var frames = 0;
        window.Show();
        window.Present();
        game.FrameRan += () =>
        {
            if (++frames % FramesToAPicture != 0)
                return;

            var start = Stopwatch.GetTimestamp();
            window.Show();
            window.Present();
            if (frames < FramesSettling)
                return;

            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (picture < _pictures.Count)
                _pictures[picture] = (frames, Math.Min(_pictures[picture].Ms, ms));
            else
                _pictures.Add((frames, ms));
            picture++;
        };
    }

    /// <summary>The slowest second: the frame in its middle, and the mean time of its pictures.</summary>
    public (int Frame, double PictureMs) Slowest()
    {
        if (_pictures.Count == 0)
            return (0, 0);

        var seconds = Enumerable.Range(0, Math.Max(1, _pictures.Count - PicturesInASecond + 1)).Select(first =>
        {
            var second = _pictures.Skip(first).Take(PicturesInASecond).ToList();
            return (second[second.Count / 2].Frame, second.Average(picture => picture.Ms));
        });
        return seconds.MaxBy(second => second.Item2);
    }
}
