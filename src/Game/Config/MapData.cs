using System.Text.Json.Serialization;

namespace LastLift.Config;

/// <summary>One map of the campaign: a run of levels, and what finishing them pays.</summary>
public sealed class MapData
{
    public required Dictionary<GameLanguage, string> Names { get; init; }

    /// <summary>The number of the map's first level, counted from 1.</summary>
    public required int FirstLevelIndex { get; init; }

    public required int LevelCount { get; init; }
    public required Dictionary<RewardType, LeagueReward> Rewards { get; init; }

    [JsonIgnore]
    public Picture? MapIcon { get; set; }
}
