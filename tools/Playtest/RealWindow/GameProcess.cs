using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace LastLift.Playtest;

/// <summary>The real executable, started with one of <see cref="WindowScripts"/> inside it. Linux only.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string ScriptVariable = "LAST_LIFT_SCRIPT";

    private readonly Process _process;

    public GameProcess(string executable, string dataFolder, string script)
    {
        var start = new ProcessStartInfo(Path.GetFullPath(executable), ["--data-dir", dataFolder, "--language", "en"])
        {
            RedirectStandardOutput = true,

            // The game must find its content from anywhere.
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(GameProcess).Assembly.Location;
        start.Environment[ScriptVariable] = script;
        _process = Process.Start(start)!;
    }

    public static Option<string> ExecutableOption => new("--game")
    {
        Description = "The game's executable, built from the same code; by default the one beside this tool.",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "LastLift.Desktop"),
    };

    public bool HasEnded => _process.HasExited;

    /// <summary>The most memory that it has held so far.</summary>
    public long PeakMegabytes => _process.PeakWorkingSet64 >> 20;

    /// <summary>The errors in a data folder's log.</summary>
    public static IEnumerable<string> LoggedErrors(string dataFolder) =>
        Directory.GetFiles(dataFolder, "game.log").SelectMany(File.ReadLines).Where(line => line.Contains(" Error: "));

    /// <summary>What the script prints, until the process ends.</summary>
    public IEnumerable<ScriptReport> Reports()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            yield return JsonSerializer.Deserialize<ScriptReport>(line, JsonSerializerOptions.Web)!;
    }

    /// <summary>Asks it to end, as a desktop that logs out does, and returns its exit code.</summary>
    public int AskToEnd()
    {
        Process.Start("kill", ["-TERM", _process.Id.ToString(CultureInfo.InvariantCulture)]).Dispose();
        return _process.WaitForExit(TimeSpan.FromSeconds(30)) ? _process.ExitCode : -1;
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
