/*
 * Links a TabButton to its ShopPanel through the Type that both carry.
 */
namespace LastLift.Meta;

/// <summary>The store's tabs.</summary>
public enum TabButtonType
{
    Best = 10,
    Crosshair = 11,
    Helicopter = 12,
    Gun = 13,
}
