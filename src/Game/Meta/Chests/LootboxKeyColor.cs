namespace LastLift.Meta;

/// <summary>The colours of keys, chests and leagues. The names are part of stored keys.</summary>
public enum LootboxKeyColor
{
    Yellow = 0,
    Blue = 1,
    Purple = 2,
}
