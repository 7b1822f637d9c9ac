namespace LastLift.Services;

/// <summary>A stored level index that a tester can set to make the map's Go button play that level.</summary>
public sealed class PrefsForTesting : Behaviour
{
    public const string CurrentLevelForTest = "CurrentLevelForTest";
    public const int Absent = -2;

    private const int NoOverride = -1;

    public static int GetCurrentLevelForTest(int defaultValue) =>
        SaveLoadSystem.GetInt(CurrentLevelForTest, defaultValue);

    // The key is written so that a tester finds it in the save.
    protected override void OnStarted()
    {
        if (GetCurrentLevelForTest(Absent) == Absent)
            SaveLoadSystem.SetInt(CurrentLevelForTest, NoOverride);
    }
}
