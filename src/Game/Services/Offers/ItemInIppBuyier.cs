/*
 * Marks the item as purchased and saves that, then runs the subclass's AfterPurchase, and lets the
 * base close the popup last.
 */
namespace LastLift.Services;

/// <summary>Grants a store item for a completed offer.</summary>
public class ItemInIppBuyier : PopupInAppBuyier
{
    public required StoreContentCells CellToActivate { get; init; }
    public required ShopContentTypeInformation ItemInformation { get; init; }

    public override void OnPurchaseComplete(ProductNew product)
    {
        CellToActivate.SetPurchased(ItemInformation, savePurchase: true);
        AfterPurchase();
        base.OnPurchaseComplete(product);
    }

    /// <summary>
    /// Empty here, so a subclass that overrides it need not call the base.
    /// </summary>
    protected virtual void AfterPurchase() { }
}
