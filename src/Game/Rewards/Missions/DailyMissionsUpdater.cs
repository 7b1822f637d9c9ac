namespace LastLift.Rewards;

/// <summary>Starts the missions afresh when their day is over, whether the lobby was open then or not.</summary>
public sealed class DailyMissionsUpdater : Behaviour
{
    private const float AsGoodAsOverSeconds = 3;

    public required AdsTimer AdsTimer { get; init; }
    public required AdsRemainingTime AdsRemainingTime { get; init; }
    public required DailyMissionLines Lines { get; init; }
    public required DailyMissionProgressAdderGameOpen DailyMissionProgressAdderGameOpen { get; init; }

    /// <summary>How many skull chests are closed again.</summary>
    public int LootboxCount { get; init; } = 10;

    public void OnTimeEnded()
    {
        RefreshSavedData();
        DailyMissionProgressAdderGameOpen.AddProgress();
        AdsTimer.SavePurchasedTime();
        Lines.Initialize();
    }

    public void RefreshSavedData()
    {
        foreach (var type in Enum.GetValues<MissionType>())
            SaveLoadSystem.RefreshDailyMissionProgress(type);
        for (var chest = 0; chest < LootboxCount; chest++)
            SaveLoadSystem.SaveDailyMissionLootboxGetted(chest, false);

        // Last, because the chests take their look from this event.
        SaveLoadSystem.RefreshSkullCount();
    }

    protected override void OnCreated() => AdsRemainingTime.TimeEnded += OnTimeEnded;

    protected override void OnStarted()
    {
        if (AdsTimer.GetRemainingTimeInSeconds() < AsGoodAsOverSeconds)
            OnTimeEnded();
    }

    protected override void OnDestroyed() => AdsRemainingTime.TimeEnded -= OnTimeEnded;
}
