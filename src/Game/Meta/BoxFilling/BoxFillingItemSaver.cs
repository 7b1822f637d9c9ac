namespace LastLift.Meta;

/// <summary>Opens the full box's helicopter in the store, whatever the player's level.</summary>
public sealed class BoxFillingItemSaver : FullBoxReaction
{
    public event Action<ShopContentTypeInformation>? SaveItem;

    public ShopContentTypeInformation? ItemInformation => CurrentItem?.ShopContent;

    protected override void OnFull(ShopContentCellData item)
    {
        SaveLoadSystem.SaveItemOpened(item.ShopContent);
        SaveItem?.Invoke(item.ShopContent);
    }
}
