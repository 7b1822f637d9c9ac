using System.Text.Json.Serialization;

namespace LastLift.Rewards;

/// <summary>The reward calendar, which starts again after its last day.</summary>
public sealed class DailyRewardContentScriptable
{
    public required DailyRewardContent[] Content { get; init; }

    [JsonIgnore]
    public Picture? MoneySprite { get; set; }
}
