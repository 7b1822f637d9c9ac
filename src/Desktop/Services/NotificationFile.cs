using System.Text.Encodings.Web;
using System.Text.Json;

namespace LastLift.Desktop;

/// <summary>
/// Keeps the schedule of notifications in the data folder. Nothing pops up while the game is closed: whatever fell due
/// meanwhile counts as delivered, and the next launch as opened from the latest of them.
/// </summary>
public sealed class NotificationFile(IDataFolder folder) : INotificationCentre
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<Entry> _displayed = [];
    private List<Entry>? _scheduled;
    private int? _launchedFrom;
    private bool _changed;

    public int? LaunchedFrom
    {
        get
        {
            Open();
            return _launchedFrom;
        }
    }

    // There is only the one list, so channels make no difference here.
    public void RegisterChannel(NotificationChannel channel) { }

    public NotificationStatus StatusOf(int id)
    {
        var scheduled = Open();
        return _displayed.Exists(entry => entry.Id == id) ? NotificationStatus.Delivered
            : scheduled.Exists(entry => entry.Id == id) ? NotificationStatus.Scheduled
            : NotificationStatus.Unknown;
    }

    public void Schedule(int id, Notification notification, string channelId)
    {
        Open().RemoveAll(entry => entry.Id == id);
        Open().Add(
            new Entry(id, notification.Title, notification.Text, notification.FireTime, notification.RepeatInterval));
        _changed = true;
    }

    public void CancelAllDisplayed()
    {
        Open();
        _displayed.Clear();
    }

    // At first use, since the clock and the frames belong to a game that did not run yet when this was made.
    private List<Entry> Open()
    {
        if (_scheduled is not null)
            return _scheduled;

        World.Current.FrameEnded += Write;
        var now = WallClock.Now;
        try
        {
            return _scheduled = Sort(Read(), now);
        }
        catch (ArgumentOutOfRangeException error)
        {
            folder.SetAside(FileName, $"a time in it cannot be represented: {error.Message}");
            return _scheduled = Sort([], now);
        }
    }

    /// <summary>Takes what fell due while the game was closed as delivered, and keeps the rest, and the repeats.</summary>
    private List<Entry> Sort(Entry[] stored, DateTime now)
    {
        Entry[] delivered = [.. stored.Where(entry => entry.FireTime <= now).Select(entry => entry.LastFiredBy(now))];
        List<Entry> scheduled =
            [.. stored.Where(entry => entry.FireTime > now), .. delivered.Select(entry => entry.Next()).OfType<Entry>()];

        _displayed.AddRange(delivered);
        _launchedFrom = delivered.MaxBy(entry => entry.FireTime)?.Id;
        _changed = delivered.Length > 0;
        return scheduled;
    }

    private Entry[] Read()
    {
        try
        {
            return [.. JsonSerializer.Deserialize<Entry?[]>(folder.Read(FileName) ?? "[]", Json)?.OfType<Entry>() ?? []];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            folder.SetAside(FileName, error.Message);
            return [];
        }
    }

    private void Write()
    {
        if (!_changed)
            return;

        _changed = false;
        try
        {
            folder.Replace(FileName, JsonSerializer.Serialize(_scheduled, Json));
        }
        catch (IOException error)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    /// <param name="Repeat">None, or zero, for a notification that fires once.</param>
    private sealed record Entry(int Id, string Title, string Text, DateTime FireTime, TimeSpan? Repeat = null)
    {
        public Entry LastFiredBy(DateTime now) => Repeat is { Ticks: > 0 } interval
            ? this with { FireTime = now.AddTicks(-((now - FireTime).Ticks % interval.Ticks)) }
            : this;

        public Entry? Next() => Repeat is { Ticks: > 0 } interval ? this with { FireTime = FireTime + interval } : null;
    }
}
