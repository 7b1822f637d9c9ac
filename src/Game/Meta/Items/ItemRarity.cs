namespace LastLift.Meta;

/// <summary>How rare a store item is, named after the colour it is shown in.</summary>
public enum ItemRarity
{
    Blue = 0,
    Purple = 1,
    Yellow = 2,
}
