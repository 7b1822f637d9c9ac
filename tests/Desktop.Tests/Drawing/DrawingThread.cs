using System.Collections.Concurrent;

namespace LastLift.Desktop.Tests;

/// <summary>Owns the one hidden window of the test run; OpenGL answers only the thread that opened it.</summary>
internal static class DrawingThread
{
    private static readonly BlockingCollection<Task> Work = [];
    private static readonly Dictionary<Quality, FrameRenderer> Renderers = [];
    private static Window? _window;

    static DrawingThread() => new Thread(Serve) { IsBackground = true }.Start();

    /// <summary>Draws the running game at a quarter of the canvas's size.</summary>
    public static Snapshot Draw(Quality quality) => DrawCounted(quality).Picture;

    /// <summary>Draws the running game at a quarter of the canvas's size, and counts its triangles and calls.</summary>
    public static (Snapshot Picture, int Triangles, int Calls) DrawCounted(Quality quality) => WithWindow(quality, _ =>
    {
        if (!Renderers.TryGetValue(quality, out var renderer))
            Renderers[quality] = renderer = new FrameRenderer(quality);
        renderer.Draw((int)Screen.Width / 4, (int)Screen.Height / 4);
        return (renderer.Read(), renderer.Triangles, renderer.DrawCalls);
    });

    /// <summary>Lends the hidden window out on the one thread that may draw in it.</summary>
    public static T WithWindow<T>(Quality quality, Func<Window, T> use)
    {
        Assert.SkipUnless(
            OperatingSystem.IsWindows() || (OperatingSystem.IsLinux() && Window.HasDisplay),
            "It takes a display, on a system that opens windows off the main thread.");

        var drawing = new Task<T>(() => use(_window ??= Window.OpenHidden(quality)));
        Work.Add(drawing);
        return drawing.GetAwaiter().GetResult();
    }

    private static void Serve()
    {
        foreach (var task in Work.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
