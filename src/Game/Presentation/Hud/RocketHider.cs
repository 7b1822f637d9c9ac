namespace LastLift.Presentation;

/// <summary>Shows an offer of rockets only to a player who is short of them.</summary>
public sealed class RocketHider : HidingGameobjectWithCondition
{
    public int MaxRocketCount { get; init; } = 5;

    public override bool CanShow() => MyPlayerSettings.Rocket < MaxRocketCount;
}
