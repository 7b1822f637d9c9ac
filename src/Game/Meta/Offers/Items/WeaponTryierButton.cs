/*
 * Gives the player the item offered for the next level in one of two ways: the advertisement
 * button marks it purchased in its store grid once the reward is earned, and the other button
 * lends it through WeaponTryier. Both raise ActionOnComplete after the item is handed over, and
 * neither does so when there is no offer.
 */
namespace LastLift.Meta;

/// <summary>Takes the offer of the coming level.</summary>
public sealed class WeaponTryierButton : Behaviour, IActionOnComplete
{
    private bool _clickTryWeapon;

    public event Action? ActionOnComplete;

    public required Button GetForAdsButton { get; init; }
    public required Button GetButton { get; init; }
    public required LvlToShowWeaponPopupScriptable LvlToShowPopup { get; init; }

    /// <summary>The store's grid for a kind of item.</summary>
    public required Func<StoreContentType, StoreContentCells> Cells { get; init; }

    /// <summary>
    /// Looked up afresh on each read; of several offers for one level, the table's first counts.
    /// </summary>
    private ShopContentTypeInformation? Offered => LvlToShowPopup.ForNextLevel().FirstOrDefault()?.Type;

    protected override void OnStarted()
    {
        GetForAdsButton.Clicked += TryWeapon;
        GetButton.Clicked += TryForFree;
    }

    private void TryWeapon()
    {
        if (_clickTryWeapon)
            return;

        // Set before the advertisement starts, so a second click cannot request another.
        _clickTryWeapon = true;
        GetForAdsButton.Usable = false;
        AdsInitializer.Required.WatchRewardAdAndGetReward(earned =>
        {
            if (!earned || Offered is not { } item)
                return;

            Cells(item.Type).SetPurchased(item, true);
            ActionOnComplete?.Invoke();
        });
    }

    private void TryForFree()
    {
        if (Offered is not { } gun)
            return;

        WeaponTryier.Required.SetTryingWeapon(gun);
        GameAnalTool.BuyGunOnPPRecommended(gun.GetTypeString());
        ActionOnComplete?.Invoke();
    }
}
