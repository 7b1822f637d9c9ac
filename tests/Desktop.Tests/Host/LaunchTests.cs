/*
 * Runs the built game as a child process and judges it by its exit code, its output and its
 * window. Launch serves the cases without a display and waits for the end; Start leaves the child
 * running, for the tests that drive its window through xdotool. Those wait in WindowOf until the
 * window is shown, then click or resize it. The tests share a temporary data folder, which Dispose
 * deletes.
 */
using System.Diagnostics;
using System.Globalization;

namespace LastLift.Desktop.Tests;

/// <summary>Starts the real executable in the ways that must end with a word, not with a crash.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("last-lift-").FullName;

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--language", "de")]
    [InlineData("--data-dir", "")]
    public void A_bad_option_gets_the_usage(params string[] arguments)
    {
        var (code, output, _) = Launch(arguments);

        Assert.Equal(1, code);
        Assert.Contains("--data-dir <DIR>", output);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");

        var (code, _, errors) = Launch("--data-dir", _folder);

        Assert.Equal((1, "Last Lift needs a display, and found none."), (code, errors.Trim()));
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        // Claimed in the test's own process, which plays the first copy; the claim has to be held
        // while the second one starts.
        using var first = new DiskFolder(_folder);
        Assert.True(first.TryClaim());

        var (code, _, errors) = Launch("--data-dir", _folder);

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        // A second file, such as one left by the refused copy, would fail this.
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_second_copy_says_so_in_a_small_window_whose_button_ends_it(string language)
    {
        SkipUnlessWindowsCanBeDriven();
        using var first = new DiskFolder(_folder);
        Assert.True(first.TryClaim());

        using var second = Start(withDisplay: true, "--data-dir", _folder, "--language", language);
        // The card is laid out here, in the test's process, and not read from the child, so the
        // one place found must fit the window in both languages.
        var button = CloseButtonOfTheCard();
        Click(WindowOf(second), button);

        Assert.True(second.WaitForExit(10_000), "The card's button did not end the second copy.");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_game_window_made_too_small_to_read_grows_back()
    {
        SkipUnlessWindowsCanBeDriven();
        using var game = Start(withDisplay: true, "--data-dir", _folder);
        try
        {
            var window = WindowOf(game);
            Xdotool("windowsize", window.Id, "200", "300");
            // The resize is only asked for by the time xdotool returns; the game needs some frames
            // to notice it and grow back.
            Thread.Sleep(2000);

            // The first tuple holds the size as it was before the resize, so the window is
            // measured anew.
            var size = WindowOf(game).Size;
            Assert.True(Vector2.GreaterThanOrEqualAll(size, Window.SmallestSize), $"The window stayed at {size}.");
        }
        finally
        {
            // The game would otherwise run on after the test, whether the assertion held or not.
            game.Kill();
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static void SkipUnlessWindowsCanBeDriven() => Assert.SkipUnless(
        OperatingSystem.IsLinux() && Window.HasDisplay && File.Exists("/usr/bin/xdotool"),
        "It takes a display and xdotool.");

    private static (int Code, string Output, string Errors) Launch(params string[] arguments)
    {
        using var game = Start(withDisplay: false, arguments);
        var (output, errors) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output, errors);
    }

    private static Process Start(bool withDisplay, params string[] arguments)
    {
        // The arguments go as a list, not as one string, so the empty folder name of the bad
        // option test reaches the game as an argument of its own.
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // With both variables gone the child finds neither X11 nor Wayland, even when the tests
        // run on a desktop. Launch depends on this: the game then ends by itself instead of
        // opening a window.
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        return Process.Start(start)!;
    }

    /// <summary>Where the card puts its button, as a share of the window from its top left.</summary>
    private static Vector2 CloseButtonOfTheCard()
    {
        ContentLibrary.Load(ContentLibrary.DefaultRoot);
        using var world = new World(new WorldSetup());
        AlreadyRunningCard.Show("/somewhere", () => { });
        world.Advance(1);
        var button = world.Ui.Collect().Select(item => item.Rect).First(rect => rect.Name == "Close").OnCanvas.Centre;
        // The canvas counts upwards from the bottom and the window downwards from the top, so the
        // height is turned over: a button a quarter of the way up is at 0.75. A share also holds
        // for whatever size the window has.
        return new Vector2(button.X / Screen.Width, 1 - button.Y / Screen.Height);
    }

    /// <summary>Waits for the process's window to be shown.</summary>
    private static (string Id, Vector2 Corner, Vector2 Size) WindowOf(Process game)
    {
        // 120 tries with 250 ms between them give the window at least 30 seconds to appear.
        for (var tries = 0; tries < 120; tries++)
        {
            var found = Xdotool("search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture));
            // No match gives empty output, so the pattern fails and the loop tries again; of
            // several windows the last one listed is taken.
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var id])
            {
                var shell = Xdotool("getwindowgeometry", "--shell", id).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
                return (id, new Vector2(shell["X"], shell["Y"]), new Vector2(shell["WIDTH"], shell["HEIGHT"]));
            }

            // A child that has ended can't show a window any more, so the test fails at once
            // instead of using up its tries.
            Assert.False(game.HasExited, "The game ended before it showed a window.");
            Thread.Sleep(250);
        }

        throw new TimeoutException("The game showed no window.");
    }

    private static void Click((string Id, Vector2 Corner, Vector2 Size) window, Vector2 share)
    {
        // A corner at (100, 50), a size of (400, 800) and a share of (0.5, 0.75) give the point
        // (300, 650).
        var point = window.Corner + window.Size * share;
        Xdotool("mousemove", $"{(int)point.X}", $"{(int)point.Y}", "click", "1");
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
