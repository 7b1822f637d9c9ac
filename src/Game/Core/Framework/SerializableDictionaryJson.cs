/*
 * Stores a dictionary as an object with two parallel lists, and keeps a value that does not fit
 * the value type instead of failing the whole read. The factory makes a converter for the closed
 * dictionary type it is asked about. Read takes the values as raw elements, lets
 * OnAfterDeserialize check and fill the dictionary, then moves the misfits to Unreadable. Write
 * calls OnBeforeSerialize first and appends what is left in Unreadable, so a misfit survives a
 * load and a save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Core;

/// <summary>Reads and writes the stored form of any <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
public sealed class SerializableDictionaryJson : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed record Stored<TKey, TValue>(
        [property: JsonPropertyName("keys")] List<TKey>? Keys,
        [property: JsonPropertyName("values")] List<TValue>? Values);

    private sealed class Converter<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Values come in as raw elements so that one misfit cannot throw for the whole list;
            // keys are typed at once, so a bad key still fails the read.
            var stored = JsonSerializer.Deserialize<Stored<TKey, JsonElement>>(ref reader, options);
            var (keys, elements) = (stored?.Keys ?? [], stored?.Values ?? []);
            var values = elements.Select(element => TryRead(element, options, out var value) ? value : default!);
            // A misfit gets a default as placeholder, which keeps both lists as long as they were
            // stored for the length check. With int values, keys [a, b] and values [1, 2.5] become
            // [1, 0]; the loop below then removes b and keeps 2.5 as unreadable.
            var dictionary = new SerializableDictionary<TKey, TValue> { keys = keys, values = [.. values] };
            dictionary.OnAfterDeserialize();

            foreach (var (key, element) in keys.Zip(elements))
            {
                if (TryRead(element, options, out _))
                    continue;
                dictionary.Remove(key);
                dictionary.Unreadable[key] = element.Clone();
            }

            return dictionary;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> dictionary, JsonSerializerOptions options)
        {
            // Must come first: it refills both lists from the live entries and drops unreadable
            // values that have been overwritten. Otherwise a key could be written twice, which the
            // next read rejects.
            dictionary.OnBeforeSerialize();
            if (dictionary.Unreadable.Count == 0)
            {
                JsonSerializer.Serialize(writer, new Stored<TKey, TValue>(dictionary.keys, dictionary.values), options);
                return;
            }

            var values = dictionary.values.Select(value => JsonSerializer.SerializeToElement(value, options));
            JsonSerializer.Serialize(
                writer,
                new Stored<TKey, JsonElement>(
                    [.. dictionary.keys, .. dictionary.Unreadable.Keys], [.. values, .. dictionary.Unreadable.Values]),
                options);
        }

        private static bool TryRead(JsonElement element, JsonSerializerOptions options, out TValue value)
        {
            try
            {
                value = element.Deserialize<TValue>(options)!;
                return true;
            }
            catch (JsonException)
            {
                value = default!;
                return false;
            }
        }
    }
}
