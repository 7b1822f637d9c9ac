/*
 * Showing by colour and showing the unique look both end in Show, which sets picture and tint
 * together unless changes are switched off. Subclasses override only GetSprite, the lookup of the
 * picture.
 */
namespace LastLift.Meta;

/// <summary>Gives an image the picture that belongs to a league's or a chest's colour.</summary>
public class ImageSpriteSetter : Component, IColorInitializingItem
{
    private bool _canChangeSprite = true;

    public required Image Image { get; init; }
    public LootboxColorSpriteScriptable? LootboxColorSpriteScriptable { get; init; }
    public Color UniqueColor { get; init; } = Color.White;
    public Picture? UniqueSprite { get; init; }

    public void Initialize(LootboxKeyColor color) => Show(GetSprite(color), Color.White);

    public void SetUniqueColor() => Show(UniqueSprite, UniqueColor);

    public void SetCanChangeSprite(bool canChange) => _canChangeSprite = canChange;

    public virtual Picture? GetSprite(LootboxKeyColor color) => LootboxColorSpriteScriptable?.Data[color];

    private void Show(Picture? sprite, Color tint)
    {
        // A call made while changes are off is dropped, not stored, so switching them on again
        // does not replay it.
        if (!_canChangeSprite)
            return;

        Image.Sprite = sprite;
        Image.Color = tint;
    }
}
