namespace LastLift.Services;

/// <summary>
/// Base of the components that grant an offer when one of its buttons completes; it closes the popup.
/// </summary>
public class PopupInAppBuyier : Component
{
    public required IAPButtonNew[] PurchaseButtonsNew { get; init; }
    public PopupShower? PopupShower { get; init; }

    public virtual void OnPurchaseComplete(ProductNew product) => PopupShower?.ClosePopup();

    protected override void OnCreated()
    {
        foreach (var button in PurchaseButtonsNew)
            button.onPurchaseComplete += OnPurchaseComplete;
    }

    protected override void OnDestroyed()
    {
        foreach (var button in PurchaseButtonsNew)
            button.onPurchaseComplete -= OnPurchaseComplete;
    }
}
