using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Core;

/// <summary>A dictionary that is stored as two parallel lists, "keys" and "values".</summary>
[JsonConverter(typeof(SerializableDictionaryJson))]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    internal List<TKey> keys { get; init; } = [];
    internal List<TValue> values { get; init; } = [];

    /// <summary>
    /// Stored values that are not of the value type, such as a fraction among ints. Their keys read as absent, and
    /// they are stored again as they were until something is written over them.
    /// </summary>
    public Dictionary<TKey, JsonElement> Unreadable { get; } = [];

    public void OnBeforeSerialize()
    {
        foreach (var key in Keys)
            Unreadable.Remove(key);
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    /// <exception cref="JsonException">The lists differ in length.</exception>
    /// <exception cref="ArgumentException">A key is null or comes twice.</exception>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new JsonException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        for (var i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}
