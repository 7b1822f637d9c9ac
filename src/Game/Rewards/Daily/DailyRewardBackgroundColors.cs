namespace LastLift.Rewards;

/// <summary>The colours of the calendar's days. The first three are numbered like the keys.</summary>
public enum DailyRewardBackgroundColors
{
    Yellow = 0,
    Blue = 1,
    Purple = 2,
    Green = 3,
}

/// <summary>The card of each colour.</summary>
public sealed record LootboxSpriteColorScriptable(IReadOnlyDictionary<DailyRewardBackgroundColors, Picture> Sprites);

/// <summary>The tint of each colour.</summary>
public sealed record LootboxColorColorScriptable(IReadOnlyDictionary<DailyRewardBackgroundColors, Color> Colors);
