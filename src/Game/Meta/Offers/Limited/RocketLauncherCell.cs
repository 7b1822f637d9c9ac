namespace LastLift.Meta;

/// <summary>The offer of the rocket launcher, until it is owned.</summary>
public sealed class RocketLauncherCell : LimitedOfferCell
{
    public override bool CanShow() => !SaveLoadSystem.LoadRocketLauncherPurchased();
}
