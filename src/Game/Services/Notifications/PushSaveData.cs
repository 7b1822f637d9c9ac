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

    /// <summary>A text that cannot be read counts as none: the worst that follows is one reminder too many.</summary>
    public static PushSaveData Load()
    {
        try
        {
            return JsonSerializer.Deserialize<PushSaveData>(StoredSettings.GetString(Key), Json) ?? new([], []);
        }
        catch (JsonException)
        {
            return new PushSaveData([], []);
        }
    }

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
