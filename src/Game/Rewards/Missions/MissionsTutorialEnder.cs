namespace LastLift.Rewards;

/// <summary>The last step of the missions' tutorial, which notes that it has been seen.</summary>
public sealed class MissionsTutorialEnder : MissionsTutorial
{
    protected override void OnTutorialEnded()
    {
        base.OnTutorialEnded();
        SaveLoadSystem.SaveMissionsTutorialShowed();
    }
}
