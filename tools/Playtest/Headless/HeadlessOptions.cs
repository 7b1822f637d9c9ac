namespace LastLift.Playtest;

/// <summary>How a game without a window is set up.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public GameLanguage Language { get; init; } = GameLanguage.English;
    public AdOutcome Ads { get; init; } = AdOutcome.Real;
    public string ContentRoot { get; init; } = ContentLibrary.DefaultRoot;

    /// <summary>The data folder at launch; by default an empty one, which is a new player.</summary>
    public MemoryFolder? Folder { get; init; }

    /// <summary>Stands in for the store's review dialog.</summary>
    public IStoreReview? Review { get; init; }
}
