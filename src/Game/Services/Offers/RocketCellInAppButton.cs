namespace LastLift.Services;

/// <summary>Notes that the rocket launcher was earned in its store cell, which grants the gun itself.</summary>
public sealed class RocketCellInAppButton : PopupInAppBuyier
{
    public override void OnPurchaseComplete(ProductNew product)
    {
        SaveLoadSystem.SaveRocketLauncherPurchased();
        GameAnalTool.BuyPurchased(product.definition.id, "rocket_cell_in_app_button");
    }
}
