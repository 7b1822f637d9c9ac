namespace LastLift.Meta;

/// <summary>Lets the rocket launcher's popup show until the launcher is owned.</summary>
public sealed class RocketLauncherPopupHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => RocketLauncherCell.IsOnOffer;
}
