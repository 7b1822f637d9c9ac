/*
 * Turns a completed purchase into gems or money. The base class ties OnPurchaseComplete to the
 * IAPButtonNew on the same node, and a subclass overrides that method to report the purchase and
 * then credit the wallet with the cell's count as it stands at that moment.
 */
namespace LastLift.Core;

/// <summary>Grants a cell's amount when the offer button on its node completes.</summary>
public class AddResourceFromIapButton : Component
{
    public required IResourceCount ResourceCountNew { get; init; }

    protected virtual void OnPurchaseComplete(ProductNew product) { }

    /// <summary>
    /// The method is virtual, so this subscribes the subclass's override and subclasses need no
    /// wiring of their own.
    /// </summary>
    protected override void OnCreated() => Node.Require<IAPButtonNew>().onPurchaseComplete += OnPurchaseComplete;

    /// <summary>
    /// Get with the null check lets teardown pass when the button has already gone.
    /// </summary>
    protected override void OnDestroyed() => Get<IAPButtonNew>()?.onPurchaseComplete -= OnPurchaseComplete;
}

/// <summary>A pack of gems.</summary>
public sealed class AddGemsFromIapButton : AddResourceFromIapButton
{
    protected override void OnPurchaseComplete(ProductNew product)
    {
        GameAnalTool.BuyPurchased(product.definition.id, $"add_gems {ResourceCountNew.Count}");
        MyPlayerSettings.AddGems(ResourceCountNew.Count);
    }
}

/// <summary>A pack of money.</summary>
public sealed class AddMoneyFromIapButton : AddResourceFromIapButton
{
    protected override void OnPurchaseComplete(ProductNew product)
    {
        GameAnalTool.BuyPurchased(product.definition.id, $"add_money {ResourceCountNew.Count}");
        MyPlayerSettings.AddMoney(ResourceCountNew.Count);
    }
}
