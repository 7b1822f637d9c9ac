using System.Diagnostics;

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
        using var first = new DiskFolder(_folder);
        Assert.True(first.TryClaim());

        var (code, _, errors) = Launch("--data-dir", _folder);

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Single(Directory.GetFiles(_folder));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static (int Code, string Output, string Errors) Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var (output, errors) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output, errors);
    }
}
