/*
 * When a button of the base class completes, the purchase is saved, the rockets are added and the
 * event is reported before the base closes the popup.
 */
namespace LastLift.Services;

/// <summary>Grants the big box of rockets.</summary>
public sealed class Rocket101Buyier : PopupInAppBuyier
{
    public int RocketCountToAdd { get; init; } = 101;

    public override void OnPurchaseComplete(ProductNew product)
    {
        SaveLoadSystem.Save101RocketPurchased();
        MyPlayerSettings.AddRocket(RocketCountToAdd);
        GameAnalTool.BuyPurchased(product.definition.id, "rocket_count_to_add_101");
        base.OnPurchaseComplete(product);
    }
}
