namespace LastLift.Core;

/// <summary>A development aid that copies a record, apart from the live one, to and from a file.</summary>
public sealed class SavesHelperScriptable
{
    private const string FileName = "save.txt";

    public PlayerData? PlayerData { get; set; }

    public void Load()
    {
        Log.Info($"{StoredSettings.Folder.Location}/{FileName}");
        var text = StoredSettings.Folder.Read(FileName);
        Log.Info(text is null ? "file not exist" : "load");
        PlayerData = text is null ? null : PlayerData.FromJson(text);
    }

    public void Save()
    {
        StoredSettings.Folder.Replace(FileName, PlayerData?.ToJson() ?? "");
        Log.Info("saved!");
    }
}
