namespace LastLift.Rewards;

/// <summary>What can be picked up in a level. The names are part of the saved game.</summary>
public enum CollectedItemType
{
    LootboxKey = 0,
    FortuneWheel = 1,
    SlotMachine = 2,
}
