namespace LastLift.Rewards;

/// <summary>Hides its node once the missions' tutorial has been seen.</summary>
public sealed class MissionTutorialHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadMissionsTutorialShowed();
}
