namespace LastLift.Services;

/// <summary>Hides its node once the player has been asked for a rating.</summary>
public sealed class RateUsHiderWithCondition : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadRateUsShowed();
}
