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
}
