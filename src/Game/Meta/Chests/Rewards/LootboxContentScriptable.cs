using System.Text.Json.Serialization;

namespace LastLift.Meta;

/// <summary>What the chests of each colour give, in the order in which they give it.</summary>
public sealed class LootboxContentScriptable
{
    public required Dictionary<LootboxKeyColor, LootboxContentData[]> Data { get; init; }

    [JsonIgnore]
    public Picture? RocketSprite { get; set; }

    [JsonIgnore]
    public Func<Node>? RocketModel { get; set; }
}
