/*
 * Each call fills the tile afresh, since the same tiles serve chests of every colour. A given
 * sprite bypasses the catalogue; otherwise the catalogue entry supplies the main picture and
 * perhaps a second, and then both are scaled to half.
 */
namespace LastLift.Meta;

/// <summary>One tile of the strip that previews a chest's contents.</summary>
public sealed class LootboxContentCell : Component
{
    private const float CrosshairScale = 0.5f;

    private Vector2? _startMainImageSize;

    public required Image MainImage { get; init; }
    public required Image SecondImage { get; init; }

    /// <param name="sprite">Shown in place of the catalogue's picture.</param>
    public void Initialization(LootboxContentData data, Picture? sprite)
    {
        // Stored on the first call only, before Halve can refit the image, so that a later single
        // picture gets the tile's own size back.
        _startMainImageSize ??= MainImage.Rect.Size;
        var entry = sprite is null ? ShopInformation.Required.GetCell(data.TypeInformation) : null;
        // The picture meant for chests wins over the entry's ordinary one.
        MainImage.Sprite = sprite ?? entry?.SpriteForLootboxes ?? entry?.Sprite;
        SecondImage.Sprite = entry?.AdditionalSprite;
        SecondImage.Enabled = SecondImage.Sprite is not null;
        if (SecondImage.Enabled)
        {
            Halve(MainImage);
            Halve(SecondImage);
            return;
        }

        MainImage.Node.LocalScale = Vector3.One;
        MainImage.Rect.Size = _startMainImageSize.Value;
    }

    private static void Halve(Image image)
    {
        image.FitToPicture();
        image.Node.LocalScale = new Vector3(CrosshairScale);
    }
}
