namespace LastLift.Core;

/// <summary>What a stored key holds.</summary>
public enum StoredKind
{
    Int,

    /// <summary>An int that means true only when it is 1; any other value reads as false, so it needs no range.</summary>
    Flag,

    /// <summary>A float: the seconds from <see cref="SaveLoadSystem.StartTime"/> to a moment.</summary>
    Stamp,

    /// <summary>A float from 0 to 1.</summary>
    Share,

    Text,
}
