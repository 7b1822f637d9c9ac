/*
 * Writes rockets as a count, and other rewards by their catalogue name, put in capitals
 * independently of the system's culture.
 */
namespace LastLift.Meta;

/// <summary>Names a chest's reward.</summary>
public sealed class LootboxShopItemName : TextReactionOnLootboxRewardChoosed
{
    protected override string Describe(LootboxContentData reward) => reward.Rocket
        ? Counted("{0} ROCKET", "{0} РАКЕТ", reward.Count)
        : ShopInformation.Required.GetCell(reward.TypeInformation).ShopName.ToUpperInvariant();
}
