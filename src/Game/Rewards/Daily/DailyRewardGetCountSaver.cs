namespace LastLift.Rewards;

/// <summary>Notes the first two clicks of the claim button on its node; after them the wait is a whole day.</summary>
public sealed class DailyRewardGetCountSaver : ButtonListener
{
    public void OnGet()
    {
        if (!SaveLoadSystem.LoadFirstDailyRewardGetted())
            SaveLoadSystem.SaveFirstDailyRewardGetted();
        else if (!SaveLoadSystem.LoadSecondDailyRewardGetted())
            SaveLoadSystem.SaveSecondDailyRewardGetted();
    }

    protected override void OnClicked() => OnGet();
}
