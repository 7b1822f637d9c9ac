namespace LastLift.Rewards;

/// <summary>What a piece of the prize wheel pays.</summary>
public enum RuleteWheelReward
{
    None = 1,
    Rocket = 2,
    Money = 3,
    Item = 4,
    Gems = 5,
}
