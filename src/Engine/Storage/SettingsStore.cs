using System.Text.Json;

namespace LastLift.Engine;

/// <summary>
/// The ints and strings that outlast a run. They are held in memory and written whole when a frame ends. A damaged
/// file is set aside, never overwritten, and a failed write is tried again.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string PreviousFileName = "settings.previous.json";

    private const int FramesBetweenRetries = 120;

    private readonly IDataFolder _folder;
    private readonly Action<StorageNotice> _notify;
    private readonly Dictionary<string, object> _values;
    private readonly RangedReads? _reads;

    // What must be out of harm's way before anything is written over it.
    private readonly Queue<Action> _rescues = [];

    private bool _changed;
    private bool _failing;

    // The file on disk holds a text that its owner could not read, so it is no good copy to keep as the previous one.
    private bool _holdsDamage;
    private int _framesUntilRetry;

    public SettingsStore(IDataFolder folder, Action<StorageNotice> notify, RangedReads? reads = null)
    {
        _folder = folder;
        _notify = notify;
        _reads = reads;
        var current = ReadOrSetAside(FileName);
        var previous = current is null ? ReadOrSetAside(PreviousFileName) : null;
        _values = current ?? previous ?? [];
        if (previous is not null || _rescues.Count > 0)
            ReportDamage(restored: previous is not null);
    }

    public int GetInt(string key, int defaultValue) => _values.GetValueOrDefault(key) is int stored
        ? _reads?.Int(key, stored, defaultValue) ?? stored
        : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Deals with a stored text that its owner cannot read: keeps it in a file of its own, and puts the previous
    /// copy's text in its place if that one is sound.
    /// </summary>
    /// <returns>The text that is now stored, or null when there was no sound one.</returns>
    public string? Recover(string key, Func<string, bool> isSound)
    {
        var damaged = GetString(key, "");
        _rescues.Enqueue(() => _folder.Replace(_folder.AsideName(key), damaged));
        _holdsDamage = true;

        var older = ReadOrSetAside(PreviousFileName)?.GetValueOrDefault(key) is string text && isSound(text)
            ? text
            : null;
        if (older is null)
            Delete(key);
        else
            SetString(key, older);

        ReportDamage(restored: older is not null);
        return older;
    }

    /// <summary>Writes what has changed, pausing between attempts while the folder fails.</summary>
    public void EndFrame()
    {
        if (--_framesUntilRetry <= 0)
            Write();
    }

    /// <summary>Writes what has changed, now.</summary>
    public void Write()
    {
        _framesUntilRetry = 0;
        if (!_changed)
            return;

        try
        {
            for (; _rescues.Count > 0; _rescues.Dequeue())
                _rescues.Peek()();
            _folder.Replace(FileName, SettingsJson.Write(_values), _holdsDamage ? null : PreviousFileName);
            _changed = _failing = _holdsDamage = false;
        }
        catch (IOException error)
        {
            ReportFailedWrite(error);
        }
    }

    private void Delete(string key) => _changed |= _values.Remove(key);

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private Dictionary<string, object>? ReadOrSetAside(string name)
    {
        try
        {
            return _folder.Read(name) is { } text ? SettingsJson.Read(text) : null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"{name} cannot be read and is set aside: {error.Message}");
            _rescues.Enqueue(() => _folder.Rename(name, _folder.AsideName(name)));
            return null;
        }
    }

    private void ReportDamage(bool restored)
    {
        _changed = true;
        Log.Warning(restored ? "The previous copy of the save is used." : "No good copy of the save is left.");
        _notify(restored ? StorageNotice.Restored : StorageNotice.StartedAfresh);
    }

    private void ReportFailedWrite(IOException error)
    {
        _framesUntilRetry = FramesBetweenRetries;
        if (_failing)
            return;

        _failing = true;
        Log.Warning($"{FileName} cannot be written in {_folder.Location}: {error.Message}");
        _notify(StorageNotice.CannotWrite);
    }
}
