/*
 * Turns each analytics call into one JSON line appended to a single file. The specific reports all
 * pass through the general one, which alone writes and handles failure, so callers need no set
 * order and no flush.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LastLift.Desktop;

/// <summary>Keeps analytics as lines of JSON in the data folder, each written as it happens.</summary>
public sealed class AnalyticsFile(IDataFolder folder) : IEventAnalytics, IProgressAnalytics, ILevelReports
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _failing;

    public void Report(string name, IReadOnlyList<(string Key, object Value)> parameters)
    {
        // Keys must differ within one event, as ToDictionary throws on a duplicate.
        var line = new { @event = name, parameters = parameters.ToDictionary() };
        try
        {
            folder.AppendLine(FileName, JsonSerializer.Serialize(line, Json));
            _failing = false;
        }
        catch (IOException error)
        {
            // Warns only at the first failure in a row: three failed writes log once, and a
            // success re-arms the warning.
            if (!_failing)
                Log.Warning($"{FileName} cannot be written: {error.Message}");
            _failing = true;
        }
    }

    public void ReportAppOpen(string text) => Report(text, []);

    public void Report(ProgressStatus status, string text) =>
        Report("progression", [("status", status.ToString()), ("text", text)]);

    public void GameStarted(int level) => Report("game_started", [("level", level)]);

    public void GameFinished(bool levelComplete, float score) =>
        Report("game_finished", [("level_complete", levelComplete), ("score", score)]);

    // A file needs no start, and nothing is held back.
    public void Initialize() { }

    public void Flush() { }
}
