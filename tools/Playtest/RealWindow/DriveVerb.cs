/*
 * Launches the game twice on one temporary data folder and checks that the second launch reports
 * the same progress as the first ended with. Each launch follows its script's reports until a
 * fault, the last step or the end of the output. Faults from both launches and errors from the log
 * are printed together, and any of them makes the exit code 1.
 */
using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>The <c>drive</c> verb: a first evening in the real window, with real mouse events, and a restart.</summary>
internal static class DriveVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public static Command Create()
    {
        var game = GameProcess.ExecutableOption;
        var verb = new Command("drive", "Plays the real window with the real mouse; needs X, xdotool and ImageMagick.");
        verb.Add(game);
        verb.SetAction(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("last-lift-").FullName;
            // The spread runs Drive to its end first, so the log is read only after the games are
            // over, and before the folder goes.
            string[] faults = [.. Drive(parsed.GetRequiredValue(game), folder), .. GameProcess.LoggedErrors(folder)];
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            Directory.Delete(folder, recursive: true);
            return faults.Length == 0 ? 0 : 1;
        });
        return verb;
    }

    private static IEnumerable<string> Drive(string executable, string folder)
    {
        var first = Play(executable, folder, nameof(WindowScripts.FirstLaunch));
        // After a failed first launch its report stands in for the second, so the fault is given
        // once and progress is not compared.
        var second = first.Fault is null ? Play(executable, folder, nameof(WindowScripts.ComeBack)) : first;
        if (second.Fault is not null)
            yield return second.Fault;
        else if (second.Progress != first.Progress)
            yield return $"The restart turned {first.Progress} into {second.Progress}.";
    }

    /// <returns>The script's last word.</returns>
    private static ScriptReport Play(string executable, string folder, string script)
    {
        using var game = new GameProcess(executable, folder, script);
        // Killing the game closes its output, which ends the loop below and leads to the crash
        // report.
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        foreach (var report in game.Reports())
        {
            if (report.Fault is not null)
                return report;

            JsonLine.Print(report);
            if (report.Step != ScriptReport.Done)
                continue;

            JsonLine.Print(new { step = "end", game.PeakMegabytes });
            var code = game.AskToEnd();
            // A game that outlasts the wait in AskToEnd gives -1, and so counts as a fault too.
            return code == 0 ? report : report with { Fault = $"The game ended with code {code}." };
        }

        return new ScriptReport(script, Fault: "The game crashed or hung.");
    }
}
