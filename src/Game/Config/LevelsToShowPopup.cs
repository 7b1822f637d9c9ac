namespace LastLift.Config;

/// <summary>The levels, counted from 1, at which something is shown.</summary>
public sealed class LevelsToShowPopup
{
    /// <summary>For a popup that opens only when it is asked to.</summary>
    public static LevelsToShowPopup Never => new();

    public bool ShowAllLevels { get; init; }
    public int ShowAllLevelsAfterThisLevel { get; init; }
    public int[] Levels { get; set; } = [];

    /// <summary>The given level and every one after it.</summary>
    public static LevelsToShowPopup From(int level) =>
        new() { ShowAllLevels = true, ShowAllLevelsAfterThisLevel = level, Levels = [level] };

    public bool Includes(int level) =>
        (ShowAllLevels && level >= ShowAllLevelsAfterThisLevel) || Levels.Contains(level);
}
