using System.Text.Json.Serialization;

namespace LastLift.Rewards;

/// <summary>One piece of a prize wheel: what it pays and how likely it is.</summary>
public sealed class WheelPiece
{
    public event Action? OnScale;
    public event Action? OnUnscale;
    public event Action? OnWin;
    public event Action<WheelPiece>? DataChange;

    /// <summary>For analytics only.</summary>
    public string? Label { get; init; }

    public RuleteWheelReward RewardType { get; set; } = RuleteWheelReward.Money;

    /// <summary>Money or rockets.</summary>
    public int Amount { get; set; }

    /// <summary>The store item of an item piece, which is lent for <see cref="MinuteCount"/> minutes.</summary>
    public ShopContentTypeInformation? TypeInformation { get; set; }

    public int MinuteCount { get; set; }

    /// <summary>The weight in the draw.</summary>
    public float Chance { get; set; } = 100;

    [JsonIgnore]
    public Picture? Icon { get; set; }

    [JsonIgnore]
    public int Index { get; set; }

    /// <summary>Minutes below 1 and a missing item leave the old ones in place.</summary>
    public void SetNewData(
        RuleteWheelReward type,
        int amount,
        Picture? sprite,
        float chanceToDrop,
        int minuteCount = 0,
        ShopContentTypeInformation? typeInformation = null)
    {
        (RewardType, Amount, Icon, Chance) = (type, amount, sprite, chanceToDrop);
        if (minuteCount >= 1)
            MinuteCount = minuteCount;
        TypeInformation = typeInformation ?? TypeInformation;
        DataChange?.Invoke(this);
    }

    public void Win() => OnWin?.Invoke();

    public void Scale() => OnScale?.Invoke();

    public void Unscale() => OnUnscale?.Invoke();
}
