namespace LastLift.Engine;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public bool IsDone { get; internal set; }

    /// <summary>The scene could not be built: the error is in the log and the old scene still stands.</summary>
    public bool Failed { get; internal set; }
}
