namespace LastLift.Core;

/// <summary>
/// Typed access to every fact that the game keeps about the player. The key texts, stray blanks included, are the
/// format of the saved game: changing one loses what players have stored under it.
/// </summary>
public static partial class SaveLoadSystem
{
    private static readonly DateTime _startTime = new(2022, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static PlayerData? _data;

    static SaveLoadSystem() => StaticState.OnReset(Forget);

    public static event Action? AdsDisabledEvent;
    public static event Action<LootboxKeyColor, int>? LootboxKeyCountChange;
    public static event Action<LootboxKeyColor, int>? LootboxAdsCounterChange;
    public static event Action? NeedSawAdded;
    public static event Action<int>? SkullCountChange;
    public static event Action<InAppType, int>? InAppShowCountChange;

    public static PlayerData Data =>
        _data ?? throw new InvalidOperationException("The saved game is used before the first scene has loaded it.");

    /// <summary>The local date and time from which stored time stamps count.</summary>
    public static DateTime StartTime => _startTime;

    /// <summary>The present as a stored time stamp. At this size a float moves in steps of 16 seconds.</summary>
    public static float StampOfNow => (float)(WallClock.Now - _startTime).TotalSeconds;

    public static void InitializePlayerData(ISaver saver) => _data = new PlayerData(saver);

    public static void SetPlayerData(PlayerData data, ISaver saver)
    {
        _data = data;
        data.SetSaver(saver);
    }

    public static PlayerData LoadPlayerData() => Data;

    public static int GetInt(string key, int defaultValue) => Data.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Data.SetInt(key, value);

    public static string GetString(string key, string defaultValue) => Data.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Data.SetString(key, value);

    public static void DeleteKey(string key) => Data.DeleteKey(key);

    public static void DeleteAll() => Data.DeleteAll();

    private static bool GetFlag(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    private static int Add(string key, int amount)
    {
        var sum = GetInt(key, 0) + amount;
        SetInt(key, sum);
        return sum;
    }

    // Unlike other floats a stamp is saved at once: losing one would end a rental or pay a daily reward twice.
    private static void Stamp(string key)
    {
        Data.SetFloat(key, StampOfNow);
        Data.AskToSave();
    }

    private static void Forget()
    {
        _data = null;
        AdsDisabledEvent = null;
        LootboxKeyCountChange = null;
        LootboxAdsCounterChange = null;
        NeedSawAdded = null;
        SkullCountChange = null;
        InAppShowCountChange = null;
    }
}
