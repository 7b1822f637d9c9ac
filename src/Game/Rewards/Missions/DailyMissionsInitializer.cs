namespace LastLift.Rewards;

/// <summary>Draws the very first weapons and starts the very first day of missions.</summary>
public sealed class DailyMissionsInitializer : DailyMissionLines
{
    public const string DailyMissionTimerPrefsId = "DailyMissionTimer";

    protected override void OnStarted()
    {
        if (SaveLoadSystem.LoadDailyMissionsInitialized())
            return;

        Initialize();
        SaveLoadSystem.SaveDailyMissionsInitialized();
        SaveLoadSystem.SaveAdsTimerClickedTime(DailyMissionTimerPrefsId);
    }

    protected override void InitializeLine(ShopContentCellData? item, int i, DailyMissions mission, string title) { }
}
