namespace LastLift.Config;

/// <summary>The colour behind a store item of each rarity.</summary>
public sealed record OldShopRarityColorScriptable(Dictionary<ItemRarity, Color> Sprites);
