namespace LastLift.Engine;

/// <summary>
/// Lines the children up, centred: left to right, or top to bottom. In a row a label takes only the width of its
/// text, so an icon and a number stay together whatever the number.
/// </summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; init; }

    /// <summary>Where the line lies when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Bias { get; init; } = 0.5f;

    protected override void Arrange(List<UiRect> children)
    {
        var length = 2 * Padding + Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += LengthOf(child);

        if (FitsChildren)
            Rect.Size = Vertical ? Rect.Size with { Y = length } : Rect.Size with { X = length };

        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var room = Vertical ? Rect.Size.Y : Rect.Size.X;
        var along = (room - length) * Bias - room / 2 + Padding;
        foreach (var child in children)
        {
            PutMiddle(child, Rect.Area.Centre + direction * (along + LengthOf(child) / 2));
            along += LengthOf(child) + Spacing;
        }
    }

    private float LengthOf(UiRect child) =>
        Vertical ? child.Size.Y : child.Get<Label>()?.Layout.Extent.X ?? child.Size.X;
}
