namespace LastLift.Meta;

/// <summary>An offer that leaves the shelf once it has been completed.</summary>
public class LimitedOfferCell : Component
{
    public event Action<LimitedOfferCell>? OnHiding;

    public required IAPButtonNew IapButtonNew { get; init; }

    /// <summary>It can be completed again, and so stays.</summary>
    public bool ShowAlways { get; init; }

    public virtual bool CanShow() => !SaveLoadSystem.LoadAdsDisabled();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public virtual void OnPurchaseComplete(ProductNew product)
    {
        GameAnalTool.BuyPurchased(product.definition.id, "limited_offer_cell");
        if (ShowAlways)
            return;

        Hide();
        OnHiding?.Invoke(this);
    }

    protected override void OnCreated() => IapButtonNew.onPurchaseComplete += OnPurchaseComplete;

    protected override void OnEnabled()
    {
        if (!CanShow())
            Hide();
    }
}
