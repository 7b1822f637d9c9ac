using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace LastLift.Desktop;

/// <summary>The game's one window, with the OpenGL context that all drawing needs.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Last Lift";

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>Pixels to the em of the smallest text, below which it stops being easy to read.</summary>
    private const float SmallestReadableEm = 10;

    private const float Readable = SmallestReadableEm / Label.SmallestSize;

    /// <summary>The numbers are GLFW's for no OpenGL, too old a version and no pixel format.</summary>
    private static readonly string[] NoContextWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static bool _opening;

    private Vector2 _smallest;

    private bool _pictureWaits;

    /// <summary>Where the window's pictures go to the screen from a thread of their own.</summary>
    private readonly SwapThread? _swaps;

    private Window(ConfigFlags flags, Quality? quality = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        _opening = true;
        Raylib.InitWindow(540, 960, Title);
        _opening = false;
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        quality ??= Quality.ForThisMachine();
        Renderer = new FrameRenderer(quality);

        // A graphics card swaps without holding up the drawing thread; a software renderer does not.
        if (quality == Quality.Software && SwapThread.TryStart() is { } swaps)
        {
            _swaps = swaps;
            Renderer.Overlaps = true;
            Renderer.BeforeWindow = swaps.WaitUntilShown;
        }
    }

    /// <summary>Whether a window has a chance of opening; trying without one ends the process.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The smallest game window: in it the smallest text on the canvas is still readable.</summary>
    public static Vector2 SmallestSize =>
        new(MathF.Ceiling(Screen.Width * Readable), MathF.Ceiling(Screen.Height * Readable));

    public FrameRenderer Renderer { get; }

    /// <summary>In pixels, of the picture inside.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool WantsToClose => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Of its monitor, in frames a second.</summary>
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    private static Vector2 MonitorSize =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    /// <summary>A portrait window as tall as fits on the monitor, paced by the display.</summary>
    public static Window Open()
    {
        var window = new Window(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        var height = (int)(MathF.Min(MonitorSize.Y, MonitorSize.X * Screen.Height / Screen.Width) * ShareOfMonitor);
        window.Reveal(Vector2.Max(PortraitOf(height), SmallestSize), SmallestSize);
        return window;
    }

    /// <summary>A window of a set size, for a word to the player when the game itself cannot start.</summary>
    public static Window OpenSmall(Vector2 size)
    {
        var window = new Window(ConfigFlags.VSyncHint);
        window.Reveal(size, size);
        return window;
    }

    /// <summary>A window of a set height that shows frames as fast as they come, for measuring.</summary>
    public static Window OpenUnpaced(int height)
    {
        var window = new Window(0);
        window.Reveal(PortraitOf(height), PortraitOf(height));
        return window;
    }

    /// <summary>A window that is never seen, for pictures that go to files.</summary>
    public static Window OpenHidden(Quality quality) => new(0, quality);

    /// <summary>
    /// Starts drawing the running game, as large as it fits. Without a call of <see cref="Present"/> the picture
    /// appears during the next call, which lets a slow machine play its next frame while this one is being filled:
    /// the last picture's final touches are laid on while the next one is gathered, and the next one's shadows are
    /// drawn before the last is shown.
    /// </summary>
    public void Show()
    {
        KeepReadable();
        var size = Size;
        var box = Letterbox.Fit(size.Width, size.Height);
        if (_swaps is not null)
        {
            ShowOverlapping(size, box);
            return;
        }

        Renderer.Finish(size);
        Renderer.Gather(box.Width, box.Height);
        Renderer.DrawShadows();
        Present();
        Renderer.DrawScene(size);
        _pictureWaits = true;
    }

    /// <summary>Waits until the last picture is finished, and puts it on the screen.</summary>
    public void Present()
    {
        if (_pictureWaits)
        {
            _pictureWaits = false;
            Renderer.Finish(Size);
            if (_swaps is null)
                Raylib.SwapScreenBuffer();
            else
                _swaps.Show();
        }

        _swaps?.WaitUntilShown();
    }

    public void SetIcon(PaintedPicture icon) =>
        new Snapshot(icon.Width, icon.Height, icon.Paint()).WithImage(Raylib.SetWindowIcon);

    public void Dispose()
    {
        _swaps?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// With a thread that swaps: the next picture's scene and shadows are sorted while the renderer fills the last,
    /// which is then finished and handed to the thread, and the next is set going while it is smoothed and shown.
    /// </summary>
    private void ShowOverlapping((int Width, int Height) size, PixelBox box)
    {
        Renderer.Gather(box.Width, box.Height);
        Renderer.DrawShadows();
        Renderer.Finish(size);
        if (_pictureWaits)
            _swaps!.Show();

        Renderer.DrawScene(size);
        _pictureWaits = true;
    }

    private static Vector2 PortraitOf(int mostHeight) => new Vector2(9, 16) * (mostHeight / 16);

    /// <summary>
    /// The desktop is asked to keep the window from growing too small; without a window manager, or with one that
    /// does not listen, the window is put back here.
    /// </summary>
    private void KeepReadable()
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (Vector2.LessThanAny(size, _smallest) && !Raylib.IsWindowFullscreen())
        {
            var readable = Vector2.Max(size, _smallest);
            Raylib.SetWindowSize((int)readable.X, (int)readable.Y);
        }
    }

    private void Reveal(Vector2 size, Vector2 smallest)
    {
        _smallest = smallest;
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()) + (MonitorSize - size) / 2;
        Raylib.SetWindowMinSize((int)smallest.X, (int)smallest.Y);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    /// <summary>Raylib warns that it got no window and then carries on into a crash, so the way out is here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!_opening || ReasonToGiveUp(Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments)) is not { } reason)
            return;

        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    private static string? ReasonToGiveUp(string warning) =>
        warning.Contains("Failed to initialize GLFW") ? $"{Title} needs a display, and found none."
        : NoContextWarnings.Any(warning.Contains) ? $"{Title} needs OpenGL 3.3, which this display does not offer."
        : null;
}
