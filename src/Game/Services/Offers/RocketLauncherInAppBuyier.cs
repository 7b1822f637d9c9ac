namespace LastLift.Services;

/// <summary>Grants the rocket launcher and notes it, so that it is offered no more.</summary>
public sealed class RocketLauncherInAppBuyier : ItemInIppBuyier
{
    protected override void AfterPurchase() => SaveLoadSystem.SaveRocketLauncherPurchased();
}
