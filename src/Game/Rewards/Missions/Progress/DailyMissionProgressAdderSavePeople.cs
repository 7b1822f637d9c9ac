namespace LastLift.Rewards;

/// <summary>Counts the rescued for their mission. It must start only once the level is won.</summary>
public sealed class DailyMissionProgressAdderSavePeople : Behaviour
{
    protected override void OnStarted() =>
        SaveLoadSystem.AddDailyMissionProgress(MissionType.SavePeople, GameManager.Required.GetEscapedSurvivors());
}
