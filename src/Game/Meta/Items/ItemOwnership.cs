namespace LastLift.Meta;

/// <summary>The rule that every grant of a store item goes through: what is owned for good stays owned.</summary>
public static class ItemOwnership
{
    public static bool IsOwnedForGood(ShopContentTypeInformation item) =>
        item.GetTypeNumber() == ShopContentTypeInformation.DefaultNumber
        || (SaveLoadSystem.LoadStoreContentCellPurchased(item) && !SaveLoadSystem.LoadPurchaseForTime(item));

    /// <summary>Makes the item the player's, ending any rental of it so that no expiry can take it away.</summary>
    public static void GrantForGood(ShopContentTypeInformation item)
    {
        if (SaveLoadSystem.LoadPurchaseForTime(item))
            SaveLoadSystem.SavePurchaseForTime(item, 0, open: false);
        SaveLoadSystem.SaveStoreContentCellPurchased(item, true);
    }

    /// <summary>Lends the item for some seconds from now, unless it is owned for good.</summary>
    public static void Lend(ShopContentTypeInformation item, int seconds)
    {
        if (!IsOwnedForGood(item))
            SaveLoadSystem.SavePurchaseForTime(item, seconds, open: true);
        SaveLoadSystem.SaveStoreContentCellPurchased(item, true);
    }

    /// <summary>Lends the item for some minutes on top of the time that it has left.</summary>
    public static void Extend(ShopContentTypeInformation item, int minutes)
    {
        var left = ItemsForTimeUpdater.Required.GetRemainingTime(item);
        Lend(item, (left > 0 ? (int)left : 0) + 60 * minutes);
    }
}
