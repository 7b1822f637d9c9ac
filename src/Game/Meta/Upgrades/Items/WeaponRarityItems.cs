namespace LastLift.Meta;

/// <summary>Tints an image in the colour of the gun's rarity.</summary>
public sealed class WeaponColorInitializingItem : Component, IWeaponColorInitializingItem
{
    public required HeaderColorScriptable HeaderColorScriptable { get; init; }
    public required Image Image { get; init; }

    public void Initialize(ShopContentCellData entry) =>
        Image.Color = HeaderColorScriptable.Colors[EnumGetter.GetLootboxKeyColor(entry.ItemRarity)];
}

/// <summary>Gives an image the picture of the gun's rarity.</summary>
public sealed class WeaponSpriteInitializingItem : Component, IWeaponColorInitializingItem
{
    public required LootboxColorSpriteScriptable HeaderSpriteScriptable { get; init; }
    public required Image Image { get; init; }

    public void Initialize(ShopContentCellData entry) =>
        Image.Sprite = HeaderSpriteScriptable.Data[EnumGetter.GetLootboxKeyColor(entry.ItemRarity)];
}

/// <summary>Gives a gradient the colours of the gun's rarity.</summary>
public sealed class WeaponGradientInitializingItem : Component, IWeaponColorInitializingItem
{
    public required GradientColorScriptable GradientColorScriptable { get; init; }
    public required Gradient Gradient { get; init; }

    public void Initialize(ShopContentCellData entry) =>
        GradientColorScriptable.Colors[EnumGetter.GetLootboxKeyColor(entry.ItemRarity)].ApplyTo(Gradient);
}
