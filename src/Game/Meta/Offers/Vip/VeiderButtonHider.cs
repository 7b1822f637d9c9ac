namespace LastLift.Meta;

/// <summary>Shows the way to the VIP offer from its level on, until it is bought.</summary>
public sealed class VeiderButtonHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => LevelReached && !SaveLoadSystem.LoadVeiderPurchased();
}
