/*
 * Grants the VIP offer when the buy button reports a completed purchase, then closes the popup. A
 * restore runs the same grant without the closing: it saves the purchase flag, marks both cells as
 * purchased, raises PurchaseEvent and tells the AdsDisabler, unless advertisements are already
 * disabled.
 */
namespace LastLift.Meta;

/// <summary>Grants the VIP offer: its helicopter, its gun, and an end to advertisements.</summary>
public sealed class VeiderBuyier : Component
{
    public required IAPButtonNew VeiderPurchaseNew { get; init; }
    public HelicopterType VeiderHellicopter { get; init; } = HelicopterType.Ship;
    public GunType VeiderGun { get; init; } = GunType.VeiderGun;
    public required StoreContentCells HelicopterCells { get; init; }
    public required StoreContentCells GunCells { get; init; }
    public required AdsDisabler AdsDisabler { get; init; }
    public Action? PurchaseEvent { get; set; }
    public Action? ClosePopup { get; set; }

    public void OnCustomPurchase()
    {
        OnRestorePurchase();
        ClosePopup?.Invoke();
    }

    public void OnRestorePurchase()
    {
        // The flag is saved before PurchaseEvent goes out, so a listener that asks
        // VeiderButtonHider.CanShow already gets false.
        SaveLoadSystem.SaveVeiderPurchased();
        HelicopterCells.SetPurchased(ShopContentTypeInformation.Of(VeiderHellicopter), true);
        GunCells.SetPurchased(ShopContentTypeInformation.Of(VeiderGun), true);
        OnPurchaseEvent();
        if (!SaveLoadSystem.LoadAdsDisabled())
            AdsDisabler.OnVeiderPurchase();
        GameAnalTool.BuyPurchased("krx5_limited_skin_offer", "limited_skin_offer");
    }

    public void OnPurchaseEvent() => PurchaseEvent?.Invoke();

    protected override void OnCreated() => VeiderPurchaseNew.onPurchaseComplete += _ => OnCustomPurchase();
}
