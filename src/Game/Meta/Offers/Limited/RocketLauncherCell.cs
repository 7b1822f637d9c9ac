namespace LastLift.Meta;

/// <summary>The offer of the rocket launcher, until it is owned.</summary>
public sealed class RocketLauncherCell : LimitedOfferCell
{
    // The win screen sells the launcher too, without completing this offer.
    internal static bool IsOnOffer =>
        !SaveLoadSystem.LoadRocketLauncherPurchased()
        && !ItemOwnership.IsOwnedForGood(ShopContentTypeInformation.Of(GunType.RocketLauncher));

    public override bool CanShow() => IsOnOffer;
}
