/*
 * Handles the completed purchase of the VIP offer by storing the ownership, reporting the sale,
 * making the VIP cells claimable and hiding the offer. The handler stays subscribed to the IAP
 * button from creation to destruction.
 */
namespace LastLift.Rewards;

/// <summary>Opens the VIP column for good when its offer completes.</summary>
public sealed class LeagueRewardVipButton : Component
{
    public required IAPButtonNew IapButtonNew { get; init; }
    public required VipRewardsOpener VipRewardsOpener { get; init; }
    public required LeagueRewardsVipButtonHider ButtonHider { get; init; }

    public void OnPurchaseComplete(ProductNew product)
    {
        // The hider reads this flag when it starts, so saving it is what keeps the offer hidden in
        // later sessions.
        SaveLoadSystem.SaveVipLeagueRewardsPurchased();
        GameAnalTool.BuyPurchased(product.definition.id, "buy_vip_button");
        VipRewardsOpener.OpenVipRewards();
        ButtonHider.HideButton();
        Log.Info("league reward vip button purchase complete");
    }

    protected override void OnCreated() => IapButtonNew.onPurchaseComplete += OnPurchaseComplete;

    protected override void OnDestroyed() => IapButtonNew.onPurchaseComplete -= OnPurchaseComplete;
}
