namespace LastLift.Config;

/// <summary>What finishing a map pays in one column of the league rewards.</summary>
public sealed class LeagueReward
{
    public required DailyRewardType RewardType { get; init; }

    /// <summary>Money or gems; a key reward is always one key.</summary>
    public int Amount { get; init; }

    public LootboxKeyColor LootboxType { get; init; }
}
