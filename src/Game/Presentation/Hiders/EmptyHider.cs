namespace LastLift.Presentation;

/// <summary>The condition of something that may always show.</summary>
public class EmptyHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => true;
}
