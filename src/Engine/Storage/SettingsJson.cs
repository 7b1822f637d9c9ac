/*
 * Turns the settings dictionary into JSON text and back for SettingsStore, which sets a file aside
 * when Read throws JsonException.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LastLift.Engine;

/// <summary>The stored form of the settings: one flat JSON object of ints and strings.</summary>
internal static class SettingsJson
{
    /// <summary>
    /// A key that appears twice makes reading throw, so neither value silently wins.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(Dictionary<string, object> values) => JsonSerializer.Serialize(values, Options);

    /// <exception cref="JsonException">The text is anything but such an object.</exception>
    public static Dictionary<string, object> Read(string text)
    {
        // The text "null" deserializes to null without an error, so it is turned into one here.
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Options)
            ?? throw new JsonException("The text is not an object.");
        return members.ToDictionary(member => member.Key, member => ValueOf(member.Key, member.Value));
    }

    /// <summary>
    /// 2147483648 and 1.5 fail TryGetInt32 and throw, as do true, null and nested values; one such
    /// member rejects the whole text.
    /// </summary>
    private static object ValueOf(string key, JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.Deserialize<string>()!,
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        _ => throw new JsonException($"\"{key}\" is neither an int nor a string."),
    };
}
