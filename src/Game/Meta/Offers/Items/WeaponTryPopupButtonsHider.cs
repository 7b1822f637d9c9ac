namespace LastLift.Meta;

/// <summary>Shows the button that fits the offer: an advertisement to own the item, or a free try.</summary>
public sealed class WeaponTryPopupButtonsHider : Behaviour
{
    public required LvlToShowWeaponPopupScriptable LvlToShow { get; init; }
    public required Node GetForAdsButton { get; init; }
    public required Node GetButton { get; init; }

    protected override void OnStarted()
    {
        if (LvlToShow.ForNextLevel().FirstOrDefault() is not { } offer)
            return;

        GetForAdsButton.Active = offer.GetForAds;
        GetButton.Active = !offer.GetForAds;
    }
}
