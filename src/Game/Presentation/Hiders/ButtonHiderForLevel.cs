namespace LastLift.Presentation;

/// <summary>Hides its node until a level is reached, whether or not advertisements are on.</summary>
public sealed class ButtonHiderForLevel : HidingGameobjectWithCondition
{
    public override bool CanShow() => LevelReached;
}
