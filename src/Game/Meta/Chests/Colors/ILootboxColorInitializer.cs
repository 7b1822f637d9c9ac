namespace LastLift.Meta;

/// <summary>Something that shows a chest of one colour, and tells the components inside it which.</summary>
public interface ILootboxColorInitializer
{
    event Action<LootboxKeyColor>? OnInitialized;

    LootboxKeyColor Color { get; }

    /// <summary>The chest can be opened for an advertisement.</summary>
    bool AdsCell { get; }

    /// <summary>The cooldown of that offer.</summary>
    AdsTimer? AdsTimer { get; }

    /// <summary>The chest is a gift, and opens for nothing.</summary>
    bool IsPushReward { get; }
}
