namespace LastLift.Rewards;

/// <summary>Counts the level's head shots for their mission. It must start only once the level is over.</summary>
public sealed class DailyMissionProgressAdderHeadshot : Behaviour
{
    protected override void OnStarted() =>
        ZombieDieMissionProgressAdder.Required.AddHeadshots(GameManager.Required.HeadShot);
}
