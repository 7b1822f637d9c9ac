/*
 * Builds the command and runs the campaign on one headless game, gathering each kind of failure in
 * the game's error list. That list ends the loop, is printed without repeats and decides the exit
 * code, 0 when empty and 1 otherwise.
 */
using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>
/// The <c>campaign</c> verb: takes a new player through every level and prints a line of JSON for each.
/// </summary>
internal static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
        var last = new Option<int?>("--until") { Description = "Stops after this level." };
        var verb =
            new Command("campaign", "Takes a new player through every level, using the real screens.") { seed, last };
        verb.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(last)) ? 0 : 1);
        return verb;
    }

    private static bool Play(int seed, int? lastLevel)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var run = new CampaignRun(game, seed);
        try
        {
            // The run picks its level from the save. The counter stays in step because a level
            // that is not won adds an error and ends the loop.
            for (var level = 1; level <= (lastLevel ?? LevelSystem.Instance.LevelsInGame())
                && game.Errors.Count == 0; level++)
            {
                var step = run.PlayLevel();
                JsonLine.Print(step);
                if (step.Result != PlayOutcome.Win)
                    game.Errors.Add($"Level {level} was not won in {step.Attempts} attempts.");
            }
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            game.Errors.Add(error.Message);
        }

        if (game.Ads.RewardedRequests > 0)
            game.Errors.Add("The player asked for an advertisement.");
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        return game.Errors.Count == 0;
    }
}
