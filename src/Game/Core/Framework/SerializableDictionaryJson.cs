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
            var stored = JsonSerializer.Deserialize<Stored<TKey, TValue>>(ref reader, options);
            var dictionary = new SerializableDictionary<TKey, TValue>
            {
                keys = stored?.Keys ?? [],
                values = stored?.Values ?? [],
            };
            dictionary.OnAfterDeserialize();
            return dictionary;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> dictionary, JsonSerializerOptions options)
        {
            dictionary.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Stored<TKey, TValue>(dictionary.keys, dictionary.values), options);
        }
    }
}
