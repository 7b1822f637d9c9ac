/*
 * Builds a command that tests whether saves outlive a sudden end. The action numbers the kills,
 * cuts them into players of 20 and hands each player to Survives, with one Dice for the whole run.
 * Survives repeats a cycle on one data folder: LiveFor runs and kills the executable, then Load
 * opens what is left and the two results are compared. The first fault ends the run with exit code
 * 1 and leaves that folder on disk.
 */
using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>The <c>kill</c> verb: kills the real process at random moments and looks at the save that is left.</summary>
internal static class KillVerb
{
    /// <summary>
    /// In seconds, the upper end of the range that each wait is drawn from.
    /// </summary>
    private const float LongestLife = 14;

    /// <summary>Then a new player begins, before there is nothing left to buy.</summary>
    private const int KillsToAPlayer = 20;

    public static Command Create()
    {
        var game = GameProcess.ExecutableOption;
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Of the moments.", DefaultValueFactory = _ => 1 };
        var verb = new Command("kill", "Kills the real game again and again, and checks its save; needs a display.")
        {
            game, times, seed,
        };
        verb.SetAction(parsed =>
        {
            // Shared by the players, so a seed repeats the whole series of waits, though not the
            // exact instruction at which a process dies.
            var dice = new Dice(parsed.GetValue(seed));
            // 45 times makes players of 20, 20 and 5 kills. Zero makes no players, and All is then
            // true, so the exit code is 0.
            var players = Enumerable.Range(1, parsed.GetValue(times)).Chunk(KillsToAPlayer);
            return players.All(kills => Survives(parsed.GetRequiredValue(game), kills, dice)) ? 0 : 1;
        });
        return verb;
    }

    private static bool Survives(string executable, int[] kills, Dice dice)
    {
        var folder = Directory.CreateTempSubdirectory("last-lift-").FullName;
        // Kept across kills, because the folder is too: progress reported in one life must still
        // be there after later ones.
        var finished = new SavedProgress(0, 0);
        foreach (var kill in kills)
        {
            // Rounded before use, so the printed number is the wait that was asked for.
            var seconds = MathF.Round(dice.Range(0.1f, LongestLife), 2);
            var reports = LiveFor(executable, folder, seconds);
            // A life too short to report any progress leaves the earlier value as the one to hold.
            finished = reports.LastOrDefault(report => report.Progress is not null)?.Progress ?? finished;

            var (loaded, trouble) = Load(folder);
            // The first non-null cause wins: the script's own fault, then logged errors, then
            // trouble on loading, then lost progress. Holds accepts more than was reported, since
            // a change may be stored before its report is printed.
            var fault = reports.Find(report => report.Fault is not null)?.Fault
                ?? GameProcess.LoggedErrors(folder).FirstOrDefault()
                ?? trouble
                ?? (loaded.Holds(finished) ? null : "Progress was lost.");
            JsonLine.Print(new { kill, seconds, finished, loaded, fault });
            if (fault is not null)
            {
                Console.Error.WriteLine($"The data folder is kept: {folder}");
                return false;
            }
        }

        Directory.Delete(folder, recursive: true);
        return true;
    }

    private static List<ScriptReport> LiveFor(string executable, string folder, float seconds)
    {
        using var game = new GameProcess(executable, folder, nameof(WindowScripts.Busy));
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        // Must be read before Kill, after which the process has ended in either case.
        var crashed = game.HasEnded;
        game.Kill();
        return crashed ? [new ScriptReport("crash", Fault: "The game ended by itself.")] : [.. game.Reports()];
    }

    /// <summary>Starts a game on a copy of the folder. Falling back on the previous copy counts as trouble.</summary>
    private static (SavedProgress Progress, string? Trouble) Load(string folder)
    {
        // The checking game works on this copy in memory, so loading cannot change the folder that
        // the next life starts from.
        var copy = new MemoryFolder();
        foreach (var file in Directory.GetFiles(folder))
            copy.Files[Path.GetFileName(file)] = File.ReadAllText(file);

        using var game = new HeadlessGame(new HeadlessOptions { Folder = copy });
        return (
            SavedProgress.OfRunningGame(),
            game.Errors.FirstOrDefault() ?? game.Messages.Find(message => message.Contains("copy of the save")));
    }
}
