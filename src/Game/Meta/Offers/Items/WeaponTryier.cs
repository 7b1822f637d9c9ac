namespace LastLift.Meta;

/// <summary>Lends a gun for one level, and afterwards gives the player their own latest choice back.</summary>
public sealed class WeaponTryier : Singleton<WeaponTryier>
{
    private const int None = -1;

    public void SetTryingWeapon(ShopContentTypeInformation gun)
    {
        if (OwnChoice() is not { } own)
            return;

        SaveLoadSystem.SaveTryWeapon(gun.GetTypeNumber());
        SaveLoadSystem.SaveOldWeapon(own.GetTypeNumber());
        ItemSelection.SelectOnly(gun);
    }

    public void UpdateTryingWeapon()
    {
        if (SaveLoadSystem.LoadTryWeapon() > None && OwnChoice() is { } own)
            ItemSelection.SelectOnly(own);

        SaveLoadSystem.SaveTryWeapon(None);
        SaveLoadSystem.SaveOldWeapon(None);
    }

    // A gun that was bought or selected during a try-out is a later choice than the one put aside for it.
    private static ShopContentTypeInformation? OwnChoice()
    {
        var choices = ShopContentTypeInformation.AllOf(StoreContentType.Gun)
            .Where(SaveLoadSystem.LoadStoreContentCellSelected)
            .ToList();
        if (SaveLoadSystem.LoadOldWeapon() is > None and var old)
            choices.Add(new ShopContentTypeInformation(StoreContentType.Gun, old));

        var choice = choices.Find(IsOwned) ?? ShopInformation.Required.GetDefaultWeapon(StoreContentType.Gun);
        if (choice is null)
            Log.Error("Cant find selected gun. Set default gun!!");
        return choice;
    }

    private static bool IsOwned(ShopContentTypeInformation gun) =>
        ItemOwnership.IsOwnedForGood(gun) || SaveLoadSystem.LoadStoreContentCellPurchased(gun);
}
