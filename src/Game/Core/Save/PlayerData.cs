using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Core;

/// <summary>The whole save record: ints, floats and texts by key. Only an int write asks for it to be stored.</summary>
public sealed class PlayerData(ISaver? saver)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private ISaver? _saver = saver;

    [JsonConstructor]
    private PlayerData() : this(null) { }

    [JsonRequired]
    public SerializableDictionary<string, int> IntDictionary { get; init; } = [];

    [JsonRequired]
    public SerializableDictionary<string, float> FloatDictionary { get; init; } = [];

    [JsonRequired]
    public SerializableDictionary<string, string> StringDictionary { get; init; } = [];

    /// <returns>The record, without a saver, or null when the text is not one.</returns>
    public static PlayerData? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(text, Json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public void SetSaver(ISaver saver) => _saver = saver;

    /// <summary>The stored int, through its key's range.</summary>
    public int GetInt(string id, int defaultValue) => IntDictionary.TryGetValue(id, out var stored)
        ? StoredSettings.InRange(id, stored, defaultValue)
        : defaultValue;

    /// <summary>The stored int as it stands, however little sense it makes.</summary>
    public int GetStoredInt(string id, int defaultValue) => IntDictionary.GetValueOrDefault(id, defaultValue);

    public void SetInt(string id, int value)
    {
        IntDictionary[id] = value;
        AskToSave();
    }

    public float GetFloat(string id, float defaultValue) => FloatDictionary.TryGetValue(id, out var stored)
        ? StoredSettings.InRange(id, stored, defaultValue)
        : defaultValue;

    public void SetFloat(string id, float value) => FloatDictionary[id] = value;

    public string GetString(string id, string defaultValue) => StringDictionary.GetValueOrDefault(id, defaultValue);

    public void SetString(string id, string value) => StringDictionary[id] = value;

    public void DeleteKey(string key)
    {
        StringDictionary.Remove(key);
        FloatDictionary.Remove(key);
        IntDictionary.Remove(key);
        foreach (var unreadable in Unreadable)
            unreadable.Remove(key);
    }

    public void DeleteAll()
    {
        IntDictionary.Clear();
        FloatDictionary.Clear();
        StringDictionary.Clear();
        foreach (var unreadable in Unreadable)
            unreadable.Clear();
    }

    /// <summary>Names each stored value that is not of its kind, such as a fraction among the ints.</summary>
    public void NameUnreadable()
    {
        foreach (var (key, value) in Unreadable.SelectMany(unreadable => unreadable))
            Log.Warning($"\"{key}\" holds {value.GetRawText()}, which is not of its kind; it reads as absent.");
    }

    internal void AskToSave() => _saver?.Save(false);

    private Dictionary<string, JsonElement>[] Unreadable =>
        [IntDictionary.Unreadable, FloatDictionary.Unreadable, StringDictionary.Unreadable];
}
