namespace LastLift.Presentation;

/// <summary>One step of the tour of the league rewards, which is given at one level.</summary>
public class RewardsTutorial : UITutorial
{
    /// <summary>Counted from 1.</summary>
    public required int LevelToShowTutorial { get; init; }

    public Action? CustomEventAfterTutorialEnd { get; set; }

    public override bool NeedToShowTutorial() =>
        !SaveLoadSystem.LoadRewardsTutorialShowed() && LevelSystem.Instance.CurentLvl + 1 == LevelToShowTutorial;

    protected override void OnTutorialEnded() => CustomEventAfterTutorialEnd?.Invoke();
}

/// <summary>The last step of the tour; until it is done, the whole tour comes again.</summary>
public sealed class RewardsTutorialEnder : RewardsTutorial
{
    protected override void OnTutorialEnded()
    {
        base.OnTutorialEnded();
        SaveLoadSystem.SaveRewardsTutorialShowed();
    }
}
