namespace LastLift.Engine;

/// <summary>What a game is handed from outside, so that one seed and one input give one run.</summary>
public sealed record WorldSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Builds the scene of a name, detached, or throws.</summary>
    public Func<string, Node> BuildScene { get; init; } =
        name => throw new InvalidOperationException($"There is no scene named \"{name}\".");

    public CollisionTable Collisions { get; init; } = CollisionTable.Everything;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IDataFolder Folder { get; init; } = new MemoryFolder();

    public Action<StorageNotice> ShowNotice { get; init; } = _ => { };

    /// <summary>What each stored number may hold; a key with no range takes whatever is stored.</summary>
    public Func<string, StoredRange?> StoredRanges { get; init; } = _ => null;

    public OutsideServices? Services { get; init; }

    public Action<LogLevel, string> WriteLog { get; init; } = Log.ToConsole;

    /// <summary>Of the monitor, in frames a second.</summary>
    public int RefreshRate { get; init; } = 60;
}
