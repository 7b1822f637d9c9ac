namespace LastLift.Config;

/// <summary>The card behind a store item of each rarity.</summary>
public sealed record OldShopSpriteRarityScriptable(Dictionary<ItemRarity, Picture> Sprites);
