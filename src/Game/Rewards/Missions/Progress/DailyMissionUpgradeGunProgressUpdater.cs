namespace LastLift.Rewards;

/// <summary>Keeps the row of the upgrade mission, which advances within the lobby, up to date.</summary>
public sealed class DailyMissionUpgradeGunProgressUpdater : Singleton<DailyMissionUpgradeGunProgressUpdater>
{
    public required DailyMissionLine UpgradeGunLine { get; init; }

    public void UpdateProgress() => UpgradeGunLine.UpdateMissionProgress();
}
