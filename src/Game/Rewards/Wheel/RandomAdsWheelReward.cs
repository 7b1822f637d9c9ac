using System.Text.Json.Serialization;

namespace LastLift.Rewards;

/// <summary>One tier of a wheel's money or rockets: the amounts that a piece of that tier may show.</summary>
public sealed class RandomAdsWheelReward
{
    public required int[] Amount { get; init; }

    [JsonIgnore]
    public Picture? Sprite { get; set; }
}
