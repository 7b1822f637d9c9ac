namespace LastLift.Meta;

/// <summary>Shows an item's picture, and its second picture if it has one, at their own size.</summary>
public sealed class ShopSpriteSpawner : Component
{
    public required Image MainSpriteRenderer { get; init; }
    public required Image SecondSpriteRenderer { get; init; }

    public void Spawn(ShopContentTypeInformation item)
    {
        var entry = ShopInformation.Required.GetCell(item);
        Show(MainSpriteRenderer, entry.Sprite);
        Show(SecondSpriteRenderer, entry.AdditionalSprite);
    }

    public void Spawn(Picture sprite)
    {
        Show(MainSpriteRenderer, sprite);
        Show(SecondSpriteRenderer, null);
    }

    private static void Show(Image image, Picture? sprite)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        image.FitToPicture();
    }
}
