namespace LastLift.Rewards;

/// <summary>A step of the tutorial that introduces the missions at their level.</summary>
public class MissionsTutorial : UITutorial
{
    /// <summary>Counted from 1.</summary>
    public required int LevelToShowTutorial { get; init; }

    public Action? CustomEventAfterTutorial { get; set; }

    public override bool NeedToShowTutorial() =>
        !SaveLoadSystem.LoadMissionsTutorialShowed() && LevelSystem.Instance.CurentLvl + 1 == LevelToShowTutorial;

    protected override void OnTutorialEnded() => CustomEventAfterTutorial?.Invoke();
}
