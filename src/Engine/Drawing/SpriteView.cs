namespace LastLift.Engine;

/// <summary>Shows a picture in the world.</summary>
public sealed class SpriteView : FlatView
{
    /// <summary>Without one, the sprite is a plain rectangle.</summary>
    public Picture? Sprite { get; set; }

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that lies on the node, as shares of its size from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
}
