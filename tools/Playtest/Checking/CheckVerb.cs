/*
 * Runs the content inspection as a console command and turns its result into JSON lines and an
 * exit code: 0 with no faults, otherwise 1. Unplaced types come first, then faults, then one
 * summary line.
 */
using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>The <c>check</c> verb: prints each fault in the content as a line of JSON.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder; by default the game's own.",
            DefaultValueFactory = _ => ContentLibrary.DefaultRoot,
        };
        var verb = new Command("check", "Loads every content file, scene and template.") { content };
        verb.SetAction(parsed =>
        {
            var (faults, unplaced) = ContentInspection.Inspect(parsed.GetRequiredValue(content));
            // Listing an unplaced type does not fail the check by itself; one without a reason
            // also comes back as a fault below.
            foreach (var type in unplaced)
                JsonLine.Print(new { unplaced = type.FullName, reason = UnplacedComponents.Reasons.GetValueOrDefault(type) });
            foreach (var fault in faults)
                JsonLine.Print(fault);
            JsonLine.Print(new { files = ContentLibrary.Files.Count(), faults = faults.Count });
            return faults.Count == 0 ? 0 : 1;
        });
        return verb;
    }
}
