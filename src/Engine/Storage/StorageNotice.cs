namespace LastLift.Engine;

/// <summary>Trouble with the saved game that the player should hear of.</summary>
public enum StorageNotice
{
    /// <summary>The save was damaged and the previous good copy is in use.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy.</summary>
    StartedAfresh,

    CannotWrite,
}
