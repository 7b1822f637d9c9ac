namespace LastLift.Core;

/// <summary>Loads the save record at launch and stores it again, except while a level is being played.</summary>
public sealed class PlayerProgressLoader : Singleton<PlayerProgressLoader>, ISaver
{
    public const string SaveKey = "SaveKey";

    public void Save(bool endOfLevel)
    {
        if (endOfLevel || GameManager.Instance is null)
            StoredSettings.SetString(SaveKey, SaveLoadSystem.Data.ToJson());
    }

    public void InitializeSaveLoadSystem() => SaveLoadSystem.InitializePlayerData(this);

    public void Load() => LoadEditor();

    /// <returns>Whether a stored record has replaced the one in memory.</returns>
    public bool LoadEditor()
    {
        var text = StoredSettings.GetString(SaveKey);
        Log.Warning(text == "" ? "File not exist" : "File exist");
        if (text != "" && !IsRecord(text))
            text = StoredSettings.Store.Recover(SaveKey, IsRecord) ?? "";
        if (text == "")
            return false;

        SaveDataToGame(text);
        return true;
    }

    public void SaveDataToGame(string data)
    {
        var record = PlayerData.FromJson(data)
            ?? throw new ArgumentException("The text is not a save record.", nameof(data));
        record.NameUnreadable();
        SaveLoadSystem.SetPlayerData(record, this);
    }

    protected override void OnCreated()
    {
        InitializeSaveLoadSystem();
        LoadEditor();
        MyPlayerSettings.TrySaveDebriffMoney();
        Stage.MakePersistent(Node);
    }

    // The persistent objects go after the scene when the game closes, so this also holds what the scene wrote last.
    protected override void OnDestroyed() => Save(endOfLevel: true);

    private static bool IsRecord(string text) => PlayerData.FromJson(text) is not null;
}
