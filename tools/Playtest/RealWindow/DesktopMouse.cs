/*
 * Turns points on the game's screen into desktop positions and works the mouse there by running
 * xdotool once for each action. The window is looked up on first use, and its geometry serves all
 * later actions. Each command is waited for, and a non-zero exit code becomes an exception.
 */
using System.Diagnostics;
using System.Globalization;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>The X server's own mouse, worked with xdotool, over the game's window.</summary>
internal sealed class DesktopMouse : IMouse
{
    private const string WheelUp = "4";
    private const string WheelDown = "5";

    /// <summary>
    /// Kept once found, so the window must not move or change size afterwards.
    /// </summary>
    private readonly Lazy<Dictionary<string, int>> _window = new(FindWindow);

    public void Press(Vector2 point) => At(point, "mousedown", "1");

    public void Move(Vector2 point) => At(point);

    public void Release(Vector2 point) => At(point, "mouseup", "1");

    /// <summary>Down and up again within one frame, as a tap on a touchpad is.</summary>
    public void QuickTap(Vector2 point) => At(point, "mousedown", "1", "mouseup", "1");

    /// <summary>
    /// Fractions of a notch are dropped: 2.7 gives two clicks.
    /// </summary>
    public void Wheel(float notches) => Run(
        "xdotool", "click", "--delay", "0", "--repeat", Text((int)MathF.Abs(notches)), notches > 0 ? WheelUp : WheelDown);

    /// <summary>How many different colours the X server shows in the window.</summary>
    public int CountColors() => int.Parse(
        Run("import", "-window", Text(_window.Value["WINDOW"]), "-format", "%k", "info:"), CultureInfo.InvariantCulture);

    /// <summary>
    /// The shell format gives lines such as X=100, which become the entries that At and CountColors
    /// read.
    /// </summary>
    private static Dictionary<string, int> FindWindow() =>
        Run("xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{Window.Title}$", "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read before the wait, since a program that fills the pipe would otherwise never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {arguments[0]} failed.");
    }

    private void At(Vector2 point, params string[] then)
    {
        var window = _window.Value;
        var x = window["X"] + (int)MathF.Round(point.X / Screen.Width * window["WIDTH"]);
        // The game's Y grows upwards and the desktop's downwards. In a window at Y 100 with height
        // 800, a point a quarter of the way up lands at 100 + 0.75 * 800 = 700.
        var y = window["Y"] + (int)MathF.Round((1 - point.Y / Screen.Height) * window["HEIGHT"]);
        Run("xdotool", ["mousemove", Text(Math.Max(0, x)), Text(Math.Max(0, y)), .. then]);
    }
}
