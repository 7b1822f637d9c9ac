/*
 * Holds the level and progress events and the helpers that the other event methods of this class
 * build on. An event method collects key and value pairs, often from the Level properties, and
 * hands them to Report, which filters and converts them before they reach the event service.
 * Start, win, loss, skip and return to the menu also send a line of text to the separate progress
 * service through Progress. Level endings go through ReportFinish, so they share one event name
 * and differ in their outcome parameters.
 */
using Parameter = (string Key, object? Value);

namespace LastLift.Services;

/// <summary>Reports what the player does. The names of events and parameters are what analysts search for.</summary>
public static partial class GameAnalTool
{
    /// <summary>
    /// The level system counts from 0 and reports count from 1, so its level 0 is sent as 1. It is
    /// read anew at each use and needs a living level system.
    /// </summary>
    private static int CurrentLevel => LevelSystem.Instance.CurentLvl + 1;
    private static Parameter LevelNumber => ("level_number", CurrentLevel);
    private static Parameter LevelName => ("level_name", Stage.SceneName);
    private static Parameter LevelCount => ("level_count", LevelSystem.Instance.LvlCount);
    /// <summary>
    /// Without a level timer the value is null, and Report then leaves "time" out instead of
    /// sending 0.
    /// </summary>
    private static Parameter LevelTime => ("time", LevelTimer.Instance?.TimeSinceStart());

    public static void OnEventGameStarted()
    {
        Progress(ProgressStatus.Undefined, "Game Start");
        Outside.Services.Events.ReportAppOpen("game_start");
    }

    /// <summary>
    /// The number is sent just as given, with no 1 added, so the caller must pass it already
    /// counted from 1 to agree with CurrentLevel.
    /// </summary>
    public static void OnEventStart(int lvl)
    {
        Progress(ProgressStatus.Start, $"Level {lvl}");
        Report("level_start", ("level_number", lvl), LevelName, LevelCount);
    }

    public static void OnEventComplited(int lvl)
    {
        Progress(ProgressStatus.Complete, $"Level {lvl}");
        ReportFinish(lvl, ("result", "win"));
    }

    public static void OnEventFail(int lvl)
    {
        Progress(ProgressStatus.Fail, $"Level {lvl}");
        ReportFinish(lvl, ("result", "lose"), LevelTime);
        // Comes after the finish event, so that event is already handed over when the flush is
        // asked for.
        Outside.Services.Events.Flush();
    }

    public static void OnEventReturnMainMenu()
    {
        Progress(ProgressStatus.Undefined, "Main Menu");
        ReportFinish(CurrentLevel, ("result", "leave"), LevelTime);
    }

    public static void SkipToLvl()
    {
        Progress(ProgressStatus.Complete, $"Level {CurrentLevel}");
        ReportFinish(CurrentLevel, ("result", "skip"));
    }

    public static void ReplayToLvl() => ReportFinish(CurrentLevel, ("replay_to_lvl", LevelSystem.Instance.LvlCount));

    public static void ContinueToLvl(bool isADS) => Report("continue_lvl", LevelNumber, LevelCount, ("isADS", isADS));

    public static void OnEventClickButtonNextPlayPlusApp()
    {
        Progress(ProgressStatus.Undefined, "ClickButtonNextPlayPlusApp");
        Report("click_X3_reward", LevelNumber);
    }

    public static void OnEventClickButtonNextPlay()
    {
        Progress(ProgressStatus.Undefined, "ClickButtonNextPlay");
        Report("click_button_next_play", LevelNumber);
    }

    public static void RateUs(int rating) =>
        Report("rate_us", LevelNumber, ("rate_result", rating), ("show_reason", "new_player etc"));

    public static void OnEventChangeSettings(string settings, bool value) =>
        Report("change_settings", LevelNumber, ("settings", settings), ("value", value));

    /// <summary>
    /// Puts the level, scene name and level count ahead of the outcome: a loss on level 4 sends
    /// level_number 4, the scene, the count, result "lose" and the time.
    /// </summary>
    private static void ReportFinish(int level, params Parameter[] outcome) =>
        Report("level_finish", [("level_number", level), LevelName, LevelCount, .. outcome]);

    private static void Progress(ProgressStatus status, string text) => Outside.Services.Progress.Report(status, text);

    // A parameter without a value is left out, and a member of an enumeration goes by its name.
    private static void Report(string name, params Parameter[] parameters) => Outside.Services.Events.Report(
        name,
        [.. parameters.Where(p => p.Value is not null).Select(p => (p.Key, Plain(p.Value!)))]);

    /// <summary>
    /// Numbers, strings and booleans pass unchanged. Renaming an enumeration member changes the
    /// value that is sent.
    /// </summary>
    private static object Plain(object value) => value is Enum member ? member.ToString() : value;
}
