namespace LastLift.Services;

/// <summary>Turns the no-advertisements switch on when either of its two offer buttons completes.</summary>
public sealed class AdsDisabler : Component
{
    /// <summary>The button of the offer's popup, which then closes.</summary>
    public required IAPButtonNew DisableAdsButtonNew { get; init; }

    public required IAPButtonNew DisableAdsButtonInLootboxShop { get; init; }
    public Action? OnPurchaseEvent { get; set; }
    public Action? ClosePopup { get; set; }

    public void OnCustomPurchase()
    {
        OnRestorePurchase();
        ClosePopup?.Invoke();
    }

    public void OnRestorePurchase()
    {
        SaveLoadSystem.SaveAdsDisabled();
        OnPurchaseEvent?.Invoke();
        GameAnalTool.BuyPurchased(InAppProductIdentificators.NoAdsId, "noads");
    }

    /// <summary>The switch alone, as a part of the VIP offer.</summary>
    public void OnVeiderPurchase() => SaveLoadSystem.SaveAdsDisabled();

    protected override void OnCreated()
    {
        DisableAdsButtonNew.onPurchaseComplete += OnPopupOfferComplete;
        DisableAdsButtonInLootboxShop.onPurchaseComplete += OnShopOfferComplete;
    }

    protected override void OnDestroyed()
    {
        DisableAdsButtonNew.onPurchaseComplete -= OnPopupOfferComplete;
        DisableAdsButtonInLootboxShop.onPurchaseComplete -= OnShopOfferComplete;
    }

    private void OnPopupOfferComplete(ProductNew product) => OnCustomPurchase();

    private void OnShopOfferComplete(ProductNew product) => OnRestorePurchase();
}
