using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>The <c>monkey</c> verb: lets a <see cref="Monkey"/> loose on a new player's game and prints what it met.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "On the game's own clock.", Required = true };
        minutes.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<float>() is not (> 0 and < float.PositiveInfinity))
                given.AddError("--minutes must be above 0.");
        });
        var seed = new Option<int>("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };

        var verb = new Command("monkey", "Presses, drags, restarts and jumps the calendar at random.") { minutes, seed };
        verb.SetAction(parsed =>
        {
            using var game = new HeadlessGame(new HeadlessOptions { Seed = parsed.GetValue(seed) });
            var report = new Monkey(game, parsed.GetValue(seed)).Play(parsed.GetValue(minutes));
            JsonLine.Print(report);
            return report is { Errors: [], Stuck: [] } ? 0 : 1;
        });
        return verb;
    }
}
