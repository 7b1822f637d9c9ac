namespace LastLift.Rewards;

/// <summary>The last step of the calendar's tutorial, which notes that it has been seen.</summary>
public sealed class DailyRewardTutorialEnder : DailyRewardTutorial
{
    protected override void OnTutorialEnded() => SaveLoadSystem.SaveDailyRewardTutorialShowed();
}
