namespace LastLift.Rewards;

/// <summary>Lets a level offer the wheel once, however often the level is tried.</summary>
public sealed class FortuneWheelInGameShowingCondition : HidingGameobjectWithCondition
{
    public override bool CanShow() =>
        LevelReached && SaveLoadSystem.LoadGameFortuneWheelLastLevelShowed() != LevelSystem.Instance.CurentLvl + 1;
}
