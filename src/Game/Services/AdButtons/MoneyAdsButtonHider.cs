namespace LastLift.Services;

/// <summary>Shows its node from a level on, and only while the player holds a free spin.</summary>
public sealed class MoneyAdsButtonHider : HidingGameobjectWithCondition
{
    public override bool CanShow() =>
        LevelSystem.Instance.CurentLvl >= LevelToShow - 1 && SaveLoadSystem.LoadHaveFreeSpin();
}
