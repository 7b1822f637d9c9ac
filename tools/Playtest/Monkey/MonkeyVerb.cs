/*
 * Builds the command whose action prepares a starting save, runs a headless game under random play
 * and prints the report as JSON. One seed feeds the hostile save, the game and the monkey. The
 * exit code is drawn from the report, so a script can tell a clean run from one with findings.
 */
using System.CommandLine;

namespace LastLift.Playtest;

/// <summary>
/// The <c>monkey</c> verb: lets a <see cref="Monkey"/> loose on a game and prints what it met.
/// </summary>
internal static class MonkeyVerb
{
    // Far more than a player has by then, so that everything on sale gets bought.
    private const int MoneyPerLevel = 2000;
    private const int GemsPerLevel = 20;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "On the game's own clock.", Required = true };
        minutes.Validators.Add(given =>
        {
            // The range pattern also turns down NaN, which fails both comparisons; an endless
            // number of minutes would keep the play loop from ending.
            if (given.GetValueOrDefault<float>() is not (> 0 and < float.PositiveInfinity))
                given.AddError("--minutes must be above 0.");
        });
        var seed = new Option<int>("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };
        var level = new Option<int?>("--level") { Description = "Starts as a player who has reached this level." };
        var save = new Option<FileInfo>("--save") { Description = "Starts from this settings file." };
        save.AcceptExistingOnly();
        var hostile = new Option<bool>("--hostile")
        {
            Description = "Starts from a save in which every key holds a value that makes no sense.",
        };

        var verb = new Command("monkey", "Presses, drags, restarts and jumps the calendar at random.")
        {
            minutes, seed, level, save, hostile,
        };
        verb.SetAction(parsed =>
        {
            // A hostile save wins over a given file, and null leaves the game without a prepared
            // folder.
            var saved = parsed.GetValue(hostile)
                ? HostileSave.Text(parsed.GetValue(seed))
                : parsed.GetValue(save) is { } file ? File.ReadAllText(file.FullName) : null;
            using var game = new HeadlessGame(new HeadlessOptions
            {
                Seed = parsed.GetValue(seed),
                Folder = saved is null ? null : new MemoryFolder { Files = { [SettingsStore.FileName] = saved } },
            });
            // Comes after the save is loaded, so the gear, money and gems of this level replace
            // what the save held.
            if (parsed.GetValue(level) is { } reached)
                OpenAdvancedSave(game, reached);

            var report = new Monkey(game, parsed.GetValue(seed)).Play(parsed.GetValue(minutes));
            JsonLine.Print(report);
            // The level reached has no say here; a single entry in one of the three lists gives 1.
            return report is { Errors: [], Stuck: [], SaveFaults: [] } ? 0 : 1;
        });
        return verb;
    }

    private static void OpenAdvancedSave(HeadlessGame game, int level)
    {
        // Needs a level of 1 or more, since the gear ladder has no rung below. Level 10 gives the
        // DoubleMiniGun, 20,000 money and 200 gems.
        ExpectedGear.For(level).Issue();
        (MyPlayerSettings.Money, MyPlayerSettings.Gems) = (MoneyPerLevel * level, GemsPerLevel * level);
        game.OpenLobby(nextLevel: level);
    }
}
