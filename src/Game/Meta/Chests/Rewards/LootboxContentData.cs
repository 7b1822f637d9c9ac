namespace LastLift.Meta;

/// <summary>The reward of one chest: some rockets, or a store item.</summary>
public sealed class LootboxContentData
{
    public bool Rocket { get; init; }

    /// <summary>Of rockets.</summary>
    public int Count { get; init; }

    public ShopContentTypeInformation TypeInformation { get; init; } = new(StoreContentType.Gun, 0);

    /// <summary>How long the item is lent for; 0 gives it for good.</summary>
    public int MinutesCount { get; init; }
}
