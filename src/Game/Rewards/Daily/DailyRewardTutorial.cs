namespace LastLift.Rewards;

/// <summary>Points at the calendar's claim button, at a level that in practice keeps it switched off.</summary>
public class DailyRewardTutorial : UITutorial
{
    private const int _levelToShowTutorial = 999;

    public override bool NeedToShowTutorial() =>
        !SaveLoadSystem.LoadDailyRewardTutorialShowed() && LevelSystem.Instance.CurentLvl + 1 == _levelToShowTutorial;
}
