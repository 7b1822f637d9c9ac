/*
 * Works out whether the row is claimable from completion and the stored claimed flag, and raises
 * the event on each report, even if the value is unchanged.
 */
namespace LastLift.Rewards;

/// <summary>Tells the badge whether its row holds a reward to claim.</summary>
public sealed class DailyMissionLineWarningHelper : Component, ICanGetReward
{
    public event Action<bool>? CanGetRewardEvent;

    public bool CanGetReward { get; private set; }

    public void Initialize(MissionType type, bool missionCompleted) =>
        Report(missionCompleted && !SaveLoadSystem.LoadDailyMissionGetted(type));

    public void OnGetReward() => Report(false);

    private void Report(bool canGet)
    {
        // Stored before the event, because the badge reads this property from its helpers while
        // handling it.
        CanGetReward = canGet;
        CanGetRewardEvent?.Invoke(canGet);
    }
}
