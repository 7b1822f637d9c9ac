namespace LastLift.Rewards;

/// <summary>The two columns of league rewards. The names are part of the saved game.</summary>
public enum RewardType
{
    Usual = 1,
    Vip = 2,
}
