/*
 * Content files become values here under stricter rules than the serialiser's own.
 * ContentSource.Parse hands Options to the serialiser, which calls the private converters wherever
 * a Vector2, Vector3 or Color occurs. A converter refuses bad input with a JsonException; the
 * serialiser adds the path and line, and Parse makes a content fault of it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Content;

/// <summary>How content files are read: strictly, so that a slip of the pen is an error and never a default.</summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumberListConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumberListConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new ColorConverter(),
        },
    };

    /// <summary>Reads a vector from a list such as [3, 0, 40].</summary>
    private sealed class NumberListConverter<T>(int count, Func<float[], T> make) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var numbers = new float[count];
            Expect(reader.TokenType == JsonTokenType.StartArray);
            for (var i = 0; i < count; i++)
            {
                Expect(reader.Read() && reader.TokenType == JsonTokenType.Number);
                Expect(reader.TryGetSingle(out numbers[i]));
            }

            // The closing bracket must be consumed, since a converter has to stop on the last
            // token of its value. For a Vector3, [3, 0] fails in the loop, where the bracket comes
            // in place of a number, and [3, 0, 40, 1] fails here.
            Expect(reader.Read() && reader.TokenType == JsonTokenType.EndArray);
            return make(numbers);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");

        private void Expect(bool holds)
        {
            if (!holds)
                throw new JsonException($"A list of {count} numbers is expected.");
        }
    }

    /// <summary>Reads a colour from a text such as "#FF8800".</summary>
    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Exactly six characters must follow the #, so "#F80" fails. The digits are checked before
        /// the conversion, which would accept a 0x prefix and throw a FormatException, which Parse
        /// does not catch, on other letters.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 } digits] && digits.All(char.IsAsciiHexDigit)
                ? Color.Hex(Convert.ToUInt32(digits, 16))
                : throw new JsonException("A colour such as \"#FF8800\" is expected.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
