using System.Globalization;

namespace LastLift.Content;

/// <summary>
/// The game's texts, from content/texts. A key is the file's name, a dot and the member: "slots.title".
/// The language is fixed for a run, so a builder simply asks for a label's text.
/// </summary>
public static class Texts
{
    private static readonly ContentSet<Dictionary<string, Translation>> Files = new("texts", Check);

    /// <summary>The text in the display language. An unknown key is logged as an error and shown as it is.</summary>
    public static string Get(string key) => Both(key).Shown;

    /// <summary>The text with its places {0}, {1} and so on filled.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    public static Translation Both(string key)
    {
        if (Find(key) is { } text)
            return text;

        Log.Error($"There is no text \"{key}\".");
        return new Translation(key, key);
    }

    public static bool Has(string key) => Find(key) is not null;

    private static Translation? Find(string key) =>
        key.Split('.', 2) is [var file, var member] ? Files.Find(file)?.GetValueOrDefault(member) : null;

    private static void Check(Dictionary<string, Translation> texts, ContentCheck check)
    {
        foreach (var (key, text) in texts)
            text.Check(check.Within(key));
    }
}
