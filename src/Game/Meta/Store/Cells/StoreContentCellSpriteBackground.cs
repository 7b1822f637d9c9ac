/*
 * Gives the cell's image the picture listed for the item's rarity, and SelectedSprite once the
 * base class or the cell reports the item as owned.
 */
namespace LastLift.Meta;

/// <summary>A cell's ground that changes its picture.</summary>
public sealed class StoreContentCellSpriteBackground : StoreContentCellBackground
{
    public required OldShopSpriteRarityScriptable SpriteRarity { get; init; }
    public required Picture SelectedSprite { get; init; }

    public override void SetBackground(ItemRarity rarity) => Image.Sprite = SpriteRarity.Sprites[rarity];

    public override void OnPurchased(StoreContentCell cell) => Image.Sprite = SelectedSprite;
}
