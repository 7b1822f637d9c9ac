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

    /// <summary>The numbers are GLFW's for no OpenGL, too old a version and no pixel format.</summary>
    private static readonly string[] NoContextWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static bool _opening;

    private bool _pictureWaits;

    private Window(ConfigFlags flags, Quality? quality = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        _opening = true;
        Raylib.InitWindow(540, 960, Title);
        _opening = false;
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Renderer = new FrameRenderer(quality ?? Quality.ForThisMachine());
    }

    /// <summary>Whether a window has a chance of opening; trying without one ends the process.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public FrameRenderer Renderer { get; }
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
        Reveal((int)(MathF.Min(MonitorSize.Y, MonitorSize.X * Screen.Height / Screen.Width) * ShareOfMonitor));
        return window;
    }

    /// <summary>A window of a set height that shows frames as fast as they come, for measuring.</summary>
    public static Window OpenUnpaced(int height)
    {
        var window = new Window(0);
        Reveal(height);
        return window;
    }

    /// <summary>A window that is never seen, for pictures that go to files.</summary>
    public static Window OpenHidden(Quality quality) => new(0, quality);

    /// <summary>
    /// Starts drawing the running game, as large as it fits. Without a call of <see cref="Present"/> the picture
    /// appears during the next call, which lets a slow machine play its next frame while this one is being filled:
    /// the last picture's final touches are laid on while the next one is gathered.
    /// </summary>
    public void Show()
    {
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Renderer.Finish();
        Renderer.Gather(box.Width, box.Height);
        Present();
        Renderer.DrawScene();
        _pictureWaits = true;
    }

    /// <summary>Waits until the last picture is finished, and puts it on the screen.</summary>
    public void Present()
    {
        if (!_pictureWaits)
            return;

        _pictureWaits = false;
        Renderer.CopyToWindow(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.SwapScreenBuffer();
    }

    public void SetIcon(PaintedPicture icon) =>
        new Snapshot(icon.Width, icon.Height, icon.Paint()).WithImage(Raylib.SetWindowIcon);

    public void Dispose() => Raylib.CloseWindow();

    private static void Reveal(int mostHeight)
    {
        var size = new Vector2(9, 16) * (mostHeight / 16);
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()) + (MonitorSize - size) / 2;
        Raylib.SetWindowMinSize(180, 320);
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
