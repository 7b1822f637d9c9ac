namespace LastLift.Engine;

/// <summary>The running game's <see cref="SettingsStore"/> and the folder that it lies in.</summary>
public static class StoredSettings
{
    public static SettingsStore Store => World.Current.Settings;
    public static IDataFolder Folder => World.Current.Setup.Folder;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Puts a number stored elsewhere through its key's range; with no game running it stands as it is.</summary>
    public static int InRange(string key, int value, int absent) =>
        World.Running?.StoredReads.Int(key, value, absent) ?? value;

    /// <inheritdoc cref="RangedReads.Name"/>
    public static void MakesNoSense(string key, string reading) => World.Running?.StoredReads.Name(key, reading);

    /// <inheritdoc cref="InRange(string, int, int)"/>
    public static float InRange(string key, float value, float absent) =>
        World.Running?.StoredReads.Float(key, value, absent) ?? value;
}
