/*
 * Tints the cell's image with the colour listed for the item's rarity, and with SelectedColor once
 * the base class or the cell reports the item as owned.
 */
namespace LastLift.Meta;

/// <summary>A cell's ground that changes its colour.</summary>
public sealed class StoreContentCellColorBackground : StoreContentCellBackground
{
    public required OldShopRarityColorScriptable ColorRarity { get; init; }
    public required Color SelectedColor { get; init; }

    public override void SetBackground(ItemRarity rarity) => Image.Color = ColorRarity.Sprites[rarity];

    public override void OnPurchased(StoreContentCell cell) => Image.Color = SelectedColor;
}
