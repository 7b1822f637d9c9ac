/*
 * Defines the command line for playing levels and turns what was parsed into runs. One set of
 * settings, and one hidden window if pictures are wanted, serves all the combinations of level and
 * seed. Each run reports whether it stayed free of logged errors, and those answers combine into
 * the exit code.
 */
using System.CommandLine;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>The <c>play</c> verb: plays levels and prints a line of JSON for each run.</summary>
internal static class PlayVerb
{
    private const int FilmHeight = 800;

    private static readonly Option<int[]> Levels = new("--level")
    {
        Description = "The level, from 1; several may be given.",
        Required = true,
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int[]> Seeds = new("--seed")
    {
        Description = "The random seed; several may be given.",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<string> Player =
        new Option<string>("--player") { DefaultValueFactory = _ => "aim" }.AcceptOnlyFromAmong("aim", "idle");

    /// <summary>
    /// Left out, it stays null and is passed on as null to the opening of the level.
    /// </summary>
    private static readonly Option<GunType?> Gun =
        new("--gun") { Description = "In place of the gun expected by then." };

    private static readonly Option<bool> Trace =
        new("--trace") { Description = "Also prints signals and deaths as they come." };

    private static readonly Option<string> Film =
        new("--film") { Description = "A folder for pictures of the run; needs a display." };

    private static readonly Option<string> Content = new("--content")
    {
        Description = "The content folder; by default the game's own.",
        DefaultValueFactory = _ => ContentLibrary.DefaultRoot,
    };

    public static Command Create()
    {
        var verb = new Command("play", "Plays a level with the upgrades expected by then.")
        {
            Levels, Player, Gun, Seeds, Trace, Film, Content,
        };
        verb.SetAction(parsed =>
        {
            try
            {
                // The exit code speaks of logged errors, not of victory: a lost level still gives
                // 0.
                return PlayAll(parsed) ? 0 : 1;
            }
            catch (ContentException fault)
            {
                // Ends the whole batch, so levels and seeds still to come are not played.
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return verb;
    }

    private static bool PlayAll(ParseResult parsed)
    {
        // Without the option both this and the window are null, and nothing is filmed.
        var folder = parsed.GetValue(Film) is { } path ? Directory.CreateDirectory(path).FullName : null;
        // Lives until all runs are over, because the photographer draws with its renderer.
        using var window = folder is null ? null : Window.OpenHidden(Quality.Software);
        var run = new PlayRun
        {
            Aims = parsed.GetValue(Player) == "aim",
            Gun = parsed.GetValue(Gun),
            Traces = parsed.GetValue(Trace),
            ContentRoot = parsed.GetRequiredValue(Content),
            Photographer = window is null
                ? null
                : new Photographer(window.Renderer, folder!, "level", GameLanguage.English) { Height = FilmHeight },
        };

        var clean = true;
        foreach (var level in parsed.GetRequiredValue(Levels))
        {
            // The operator does not short-circuit, so a failed run does not stop the later ones.
            // Levels 1 and 2 with seeds 1 and 2 play as 1/1, 1/2, 2/1, 2/2.
            foreach (var seed in parsed.GetRequiredValue(Seeds))
                clean &= run.Play(level, seed);
        }

        return clean;
    }
}
