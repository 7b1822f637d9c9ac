namespace LastLift.Meta;

/// <summary>The colour of a chest, its key and a league. The names are part of the saved game.</summary>
public enum LootboxKeyColor
{
    Yellow = 0,
    Blue = 1,
    Purple = 2,
}
