namespace LastLift.Meta;

/// <summary>Lets the popup with the big pack of rockets show whenever its level has come.</summary>
public sealed class Rocket101PopupHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => true;
}
