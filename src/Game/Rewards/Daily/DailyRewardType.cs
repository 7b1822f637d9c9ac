namespace LastLift.Rewards;

/// <summary>What a daily or league reward pays.</summary>
public enum DailyRewardType
{
    Money = 0,
    Gems = 1,
    LootboxKey = 2,
}
