/*
 * Writes results as JSON lines and reads them back under the same options, so a parent process can
 * parse what its child printed.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Playtest;

/// <summary>How every verb prints its results: one JSON object to a line.</summary>
internal static class JsonLine
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Options));

    /// <summary>
    /// Only the literal null ends in the FormatException; malformed JSON or a missing required
    /// property throws JsonException from the serializer.
    /// </summary>
    public static T Read<T>(string line) =>
        JsonSerializer.Deserialize<T>(line, Options) ?? throw new FormatException($"Not a result: {line}");
}
