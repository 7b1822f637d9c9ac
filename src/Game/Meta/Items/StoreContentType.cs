namespace LastLift.Meta;

/// <summary>The category of a store item. The names and numbers are part of the saved game.</summary>
public enum StoreContentType
{
    Crosshair = 10000,
    Helicopter = 10001,
    Gun = 10002,
}
