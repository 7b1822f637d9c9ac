namespace LastLift.Meta;

/// <summary>Shows the picture that goes with the chest's colour, if there is one.</summary>
public sealed class LootboxShopImage : ReactionOnLootboxColorInitializer
{
    public required LootboxSpriteColor[] Sprites { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color)
    {
        if (Array.Find(Sprites, entry => entry.Color == color) is { } match)
            Node.Require<Image>().Sprite = match.Sprite;
    }
}

/// <summary>The picture for one colour.</summary>
public sealed record LootboxSpriteColor(LootboxKeyColor Color, Picture Sprite);
