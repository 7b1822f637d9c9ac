namespace LastLift.Engine;

/// <summary>Records what the player does, as named events.</summary>
public interface IEventAnalytics
{
    /// <param name="parameters">Ints, flags and texts, in the order in which they are recorded.</param>
    void Report(string name, IReadOnlyList<(string Key, object Value)> parameters);

    void ReportAppOpen(string text);

    /// <summary>Sends whatever has been held back.</summary>
    void Flush();
}
