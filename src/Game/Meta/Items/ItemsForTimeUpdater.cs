namespace LastLift.Meta;

/// <summary>
/// Tells how long a rented item has left, and takes back those that have run out when its scene starts.
/// </summary>
public sealed class ItemsForTimeUpdater : Singleton<ItemsForTimeUpdater>
{
    private const int SecondsStoredAtExpiry = 60;

    /// <summary>Raised with the default item that replaces a selected item whose time has run out.</summary>
    public event Action<ShopContentTypeInformation>? ItemUpdate;

    /// <summary>In seconds; negative for an item that has run out or was never rented.</summary>
    public float GetRemainingTime(ShopContentTypeInformation item) =>
        SaveLoadSystem.LoadPurchaseTime(item) - SaveLoadSystem.StampOfNow + SaveLoadSystem.LoadRemainingUsageTime(item);

    public double GetRemainingTimeInMinutes(ShopContentTypeInformation item) =>
        SaveLoadSystem.LoadPurchaseForTime(item) ? Math.Round(GetRemainingTime(item) / 60f) : 0;

    public void CheckWeaponsForTime(StoreContentType type)
    {
        foreach (var item in ShopContentTypeInformation.AllOf(type))
        {
            if (SaveLoadSystem.LoadPurchaseForTime(item) && GetRemainingTime(item) <= 0)
                TakeBack(item);
        }
    }

    protected override void OnStarted()
    {
        CheckWeaponsForTime(StoreContentType.Gun);
        CheckWeaponsForTime(StoreContentType.Helicopter);
        CheckWeaponsForTime(StoreContentType.Crosshair);
    }

    private void TakeBack(ShopContentTypeInformation item)
    {
        SaveLoadSystem.SaveStoreContentCellPurchased(item, false);
        SaveLoadSystem.SavePurchaseForTime(item, SecondsStoredAtExpiry, open: false);
        if (!SaveLoadSystem.LoadStoreContentCellSelected(item))
            return;

        var fallback = new ShopContentTypeInformation(item.Type, ShopContentTypeInformation.DefaultNumber);
        ItemUpdate?.Invoke(fallback);
        SaveLoadSystem.SaveStoreContentCellSelected(item, false);
        SaveLoadSystem.SaveStoreContentCellSelected(fallback, true);
    }
}
