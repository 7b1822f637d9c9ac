namespace LastLift.Meta;

/// <summary>The offer of a big pack of rockets, which is always to be had.</summary>
public sealed class Rocket101Cell : LimitedOfferCell
{
    public override bool CanShow() => true;
}
