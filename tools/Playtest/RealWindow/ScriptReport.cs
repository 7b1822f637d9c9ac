namespace LastLift.Playtest;

/// <summary>A line that a script prints from inside the game's process.</summary>
internal sealed record ScriptReport(
    string Step, SavedProgress? Progress = null, double? Seconds = null, string? Fault = null)
{
    /// <summary>The step of the last line of a script that ran to its end.</summary>
    public const string Done = "done";
}
