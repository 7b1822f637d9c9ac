namespace LastLift.Rewards;

/// <summary>One day of the reward calendar.</summary>
public sealed record DailyRewardContent(int DayNumber, DailyRewardType Type)
{
    /// <summary>Of the key, on a key day.</summary>
    public LootboxKeyColor Color { get; init; }

    /// <summary>The money or gems.</summary>
    public int Reward { get; init; }
}
