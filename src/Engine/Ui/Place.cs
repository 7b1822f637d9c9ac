namespace LastLift.Engine;

/// <summary>
/// Where a <see cref="UiRect"/> lies in its parent. Each named place takes the x and y of the rectangle's
/// <em>middle</em>, counted right and up from that point of the parent, and then its width and height.
/// </summary>
/// <param name="AnchorMin">The lower left anchor, as shares of the parent's size.</param>
/// <param name="AnchorMax">The upper right anchor; where the two differ, the rectangle stretches with its
/// parent.</param>
/// <param name="Offset">From the anchors to the pivot.</param>
/// <param name="Size">Added to the span between the anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>The point that the rectangle turns and scales about, as shares of its size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The whole parent.</summary>
    public static Place Fill => Inset(0);

    /// <summary>In the middle; also for the children of a layout, which needs only their size.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(new(0.5f, 0.5f), x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(new(0.5f, 1), x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(new(0.5f, 0), x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(new(0, 0.5f), x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(new(1, 0.5f), x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(new(0, 1), x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(new(1, 1), x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(new(0, 0), x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(new(1, 0), x, y, width, height);

    /// <summary>The parent less a margin all round.</summary>
    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>As wide as the parent and hanging from its top edge, as a scrolled list does.</summary>
    public static Place Hanging(float height) =>
        new(Vector2.UnitY, Vector2.One, Vector2.Zero, new Vector2(0, height)) { Pivot = new Vector2(0.5f, 1) };

    private static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));
}
