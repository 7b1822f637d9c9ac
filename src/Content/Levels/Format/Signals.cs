namespace LastLift.Content;

/// <summary>The signals that every level has.</summary>
public static class Signals
{
    /// <summary>The player has the gun: the scene's first frame, or the end of its intro.</summary>
    public const string Ready = "ready";

    /// <summary>The countdown is over.</summary>
    public const string Start = "start";

    /// <summary>The closing cutscene has taken the screen.</summary>
    public const string Cutscene = "cutscene";

    /// <summary>The ending's rocket has come down.</summary>
    public const string Strike = "strike";

    public const string Aboard = "aboard";
    public const string End = "end";

    public static IReadOnlyList<string> All { get; } = [Ready, Start, Cutscene, Strike, Aboard, End];
}
