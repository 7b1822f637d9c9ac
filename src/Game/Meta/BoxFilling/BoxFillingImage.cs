namespace LastLift.Meta;

/// <summary>Pictures the helicopter that the box fills towards.</summary>
public sealed class BoxFillingImage : Component
{
    public required BoxFillingItem Item { get; init; }
    public required Image Image { get; init; }

    protected override void OnCreated() => Item.CurrentItemEvent += item => Image.Sprite = item.SpriteForFilling;
}
