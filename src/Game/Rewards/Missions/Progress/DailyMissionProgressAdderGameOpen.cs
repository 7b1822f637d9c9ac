namespace LastLift.Rewards;

/// <summary>Counts a visit for the mission of opening the game.</summary>
public sealed class DailyMissionProgressAdderGameOpen : Component
{
    public void AddProgress() => SaveLoadSystem.AddDailyMissionProgress(MissionType.OpenGame, 1);

    protected override void OnCreated() => AddProgress();
}
