namespace LastLift.Rewards;

/// <summary>Offers the calendar to a returning player once the wait since the last claim is over.</summary>
public sealed class DailyRewardPopupHider : HidingGameobjectWithCondition
{
    /// <summary>The minutes before the second claim.</summary>
    public int DelayBeforeShowFirstTime { get; init; } = 60;

    /// <summary>The minutes before each later claim.</summary>
    public int DelayBeforeShow { get; init; } = 1440;

    public int FirstLevelToShow { get; init; } = 2;

    public override bool CanShow() => NeedToShowForTime() && SaveLoadSystem.LoadUserSessionCount() > 1;

    public bool NeedToShowForTime()
    {
        var minutes = SaveLoadSystem.LoadSecondDailyRewardGetted() ? DelayBeforeShow : DelayBeforeShowFirstTime;
        return SaveLoadSystem.StampOfNow - SaveLoadSystem.LoadLastDailyRewardTime() >= minutes * 60
            && LevelSystem.Instance.CurentLvl + 1 >= FirstLevelToShow;
    }
}
