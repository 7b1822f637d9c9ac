namespace LastLift.Services;

/// <summary>What a notification promises to the player who comes back through it.</summary>
public enum PushReward
{
    None = 0,
    LootBox = 1,
    Rocket = 2,
    Money = 3,
    Threat = 4,
}
