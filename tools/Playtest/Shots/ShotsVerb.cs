/*
 * Builds the command that takes the pictures: it runs the chosen sets one after another and turns
 * the number that failed into the exit code. The sets are found when the command is created, not
 * when it runs, because their names are also the values that --only accepts. A run opens one
 * hidden window, whose renderer serves all its sets, while each set gets a Photographer of its
 * own.
 */
using System.CommandLine;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>The <c>shots</c> verb: a PNG of every screen and level.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var sets = FindSets();
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Takes only these sets.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. sets.Keys]);
        var language = new LanguageOption();
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => 1280 };
        var software = new Option<bool>("--software") { Description = "Draws as for a machine with no graphics card." };

        var verb = new Command("shots", "Takes a picture of every screen and level.")
        {
            folder, only, language, height, software,
        };
        verb.SetAction(parsed =>
        {
            var path = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            // With no --only, or an empty one, all the sets are taken, in the sorted order of
            // their names.
            var names = parsed.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. sets.Keys];
            using var window = Window.OpenHidden(parsed.GetValue(software) ? Quality.Software : Quality.GraphicsCard);
            // Count has to try each name to give its answer, so a failure doesn't stop the run;
            // Any or All could end at the first one.
            var failed = names.Count(name => !TryTake(sets[name],
                new Photographer(window.Renderer, path, name, language.ValueIn(parsed) ?? GameLanguage.English)
                {
                    Height = parsed.GetValue(height),
                }));
            return failed == 0 ? 0 : 1;
        });
        return verb;
    }

    /// <summary>
    /// A class joins by implementing IShotSet, with no list to extend: LevelShots becomes "level".
    /// Two classes that shorten to the same name would make ToDictionary throw while the command is
    /// being created.
    /// </summary>
    private static SortedDictionary<string, Type> FindSets() => new(
        typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .ToDictionary(type => type.Name.Replace("Shots", "").ToLowerInvariant()));

    /// <summary>One set that fails leaves the others to be taken.</summary>
    private static bool TryTake(Type set, Photographer photographer)
    {
        try
        {
            // The log's count runs on from set to set, so only the difference belongs to this one:
            // 3 before and 5 after means 2 errors, and the set counts as failed though nothing was
            // thrown.
            var errorsBefore = Log.ErrorCount;
            ((IShotSet)Activator.CreateInstance(set, nonPublic: true)!).Take(photographer);
            if (Log.ErrorCount > errorsBefore)
                Console.Error.WriteLine($"{set.Name} logged {Log.ErrorCount - errorsBefore} errors.");
            return Log.ErrorCount == errorsBefore;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{set.Name} failed: {error}");
            return false;
        }
    }
}
