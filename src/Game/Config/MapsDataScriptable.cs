namespace LastLift.Config;

/// <summary>The campaign's maps, grouped by league.</summary>
public sealed class MapsDataScriptable
{
    public int MaxLevel { get; init; } = 30;
    public required Dictionary<LootboxKeyColor, MapData[]> Data { get; init; }

    /// <summary>Every map in the order of play: Yellow, Blue, then Purple.</summary>
    public IEnumerable<(LootboxKeyColor League, MapData Map)> InOrder() =>
        Data.OrderBy(league => league.Key).SelectMany(league => league.Value.Select(map => (league.Key, map)));
}
