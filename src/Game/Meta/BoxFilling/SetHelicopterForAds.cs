namespace LastLift.Meta;

/// <summary>Makes the full box's helicopter cost one advertisement in the store.</summary>
public sealed class SetHelicopterForAds : FullBoxReaction
{
    protected override void OnFull(ShopContentCellData item) => SaveLoadSystem.SaveItemForAds(item.ShopContent);
}
