namespace LastLift.Content;

/// <summary>Everything that a game is handed, by a window, the playtest tool or a test.</summary>
public sealed record GameSetup
{
    public required IDataFolder Folder { get; init; }
    public required OutsideServices Services { get; init; }
    public required int Seed { get; init; }
    public required Action<LogLevel, string> WriteLog { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public string ContentRoot { get; init; } = ContentLibrary.DefaultRoot;
    public GameLanguage DisplayLanguage { get; init; } = GameLanguage.English;
    public GameLanguage SystemLanguage { get; init; } = GameLanguage.English;

    /// <summary>Of the monitor, in frames a second.</summary>
    public int RefreshRate { get; init; } = 60;

    public Func<string, Node> BuildScene { get; init; } = GameScenes.Build;
}
