namespace LastLift.Core;

/// <summary>
/// A manager's configuration. <see cref="ToolBox"/> registers a copy, so that it is never changed itself.
/// </summary>
public abstract class ManagerBase
{
    /// <summary>A manager with the same settings and no run-time state.</summary>
    public abstract ManagerBase Copy();
}
