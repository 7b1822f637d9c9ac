namespace LastLift.Services;

/// <summary>Shows its node only until the player has given consent.</summary>
public sealed class GDRPWindowHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadGDRPWindowWasShowed();
}
