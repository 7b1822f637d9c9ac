namespace LastLift.Meta;

/// <summary>Puts the lock on a map's card.</summary>
public sealed class MapCellLocker : Component
{
    public required Node[] EnableWhenLocked { get; init; }

    public void Lock()
    {
        foreach (var node in EnableWhenLocked)
            node.Active = true;
    }
}
