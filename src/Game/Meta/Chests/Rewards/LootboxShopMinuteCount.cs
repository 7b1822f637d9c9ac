namespace LastLift.Meta;

/// <summary>Tells for how long a chest's item is lent.</summary>
public sealed class LootboxShopMinuteCount : TextReactionOnLootboxRewardChoosed
{
    protected override string Describe(LootboxContentData reward) =>
        reward.Rocket ? "" : Counted("{0} MIN", "{0} МИНУТ", reward.MinutesCount);
}
