namespace LastLift.Meta;

/// <summary>Shows a node only for a gun that the player owns.</summary>
public sealed class WeaponGameobjectHiderIfNotPurchasedInitializingItem : Component, IWeaponColorInitializingItem
{
    public required Node Gameobject { get; init; }

    public void Initialize(ShopContentCellData entry) => Gameobject.Active =
        entry.ShopContent.GunType == GunType.Minigun || SaveLoadSystem.LoadStoreContentCellPurchased(entry.ShopContent);
}
