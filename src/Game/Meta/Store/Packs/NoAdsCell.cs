namespace LastLift.Meta;

/// <summary>The shop's offer of the no-advertisements switch, until that is on.</summary>
public sealed class NoAdsCell : LimitedOfferCell
{
    public override bool CanShow() => !SaveLoadSystem.LoadAdsDisabled();
}
