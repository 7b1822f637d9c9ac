/*
 * A click stores the claim, adds the skulls and then switches the row to its claimed look. The
 * money goes through the spawner, which gets the amount and the position to start from.
 */
namespace LastLift.Rewards;

/// <summary>Claims a completed mission's skulls and money.</summary>
public sealed class MissionGetButton : ButtonListener
{
    public required DailyMissionLine MissionLine { get; init; }
    public required LeagueRewardResourceSpawner MoneySpawner { get; init; }
    public required Node SpawnPosition { get; init; }

    protected override void OnClicked()
    {
        var mission = MissionLine.Mission;
        SaveLoadSystem.SaveDailyMissionGetted(mission.Type, true);
        SaveLoadSystem.AddSkullCount(mission.SkullCount);
        GameAnalTool.RewardToDelyMission(MissionLine);

        // The row's parts are set one by one here, since the click does not run
        // UpdateMissionProgress.
        MissionLine.ButtonShower.ShowDoneText();
        MissionLine.Background.SetGettedGradient(true);
        MissionLine.WarningHelper.OnGetReward();
        MoneySpawner.SpawnResource(DailyRewardType.Money, SpawnPosition.Position, mission.MoneyCount);
    }
}
