namespace LastLift.Rewards;

/// <summary>What can be picked up in a level. The names are part of stored keys.</summary>
public enum CollectedItemType
{
    LootboxKey = 0,
    FortuneWheel = 1,
    SlotMachine = 2,
}
