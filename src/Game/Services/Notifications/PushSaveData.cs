using System.Text.Json;

namespace LastLift.Services;

/// <summary>Which reminders have been delivered in this cycle, and which are waiting with the system.</summary>
public sealed record PushSaveData(List<int> Delivered, List<int> Scheduled)
{
    private const string Key = "PushSaveData";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// A text that cannot be read counts as none: the worst that follows is one reminder too many. So does a reminder
    /// that is not among those given, or that comes twice, since the lists are counted.
    /// </summary>
    public static PushSaveData Load(IReadOnlyCollection<int> reminders)
    {
        PushSaveData stored;
        try
        {
            stored = JsonSerializer.Deserialize<PushSaveData>(StoredSettings.GetString(Key), Json) ?? new([], []);
        }
        catch (JsonException)
        {
            return new PushSaveData([], []);
        }

        var sound = new PushSaveData(Known(stored.Delivered, reminders), Known(stored.Scheduled, reminders));
        if (sound.Delivered.Count < stored.Delivered.Count || sound.Scheduled.Count < stored.Scheduled.Count)
            StoredSettings.MakesNoSense(Key, "it lists reminders that do not exist, or one twice; they are left out");
        return sound;
    }

    private static List<int> Known(List<int> ids, IReadOnlyCollection<int> reminders) =>
        [.. ids.Distinct().Where(reminders.Contains)];

    public void Store() => StoredSettings.SetString(Key, JsonSerializer.Serialize(this, Json));

    public void MarkScheduled(int id)
    {
        if (!Scheduled.Contains(id))
            Scheduled.Add(id);
    }

    public void MarkDelivered(int id)
    {
        Scheduled.Remove(id);
        if (!Delivered.Contains(id))
            Delivered.Add(id);
    }
}
