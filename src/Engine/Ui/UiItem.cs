namespace LastLift.Engine;

/// <summary>A rectangle as it stands on the screen, with what it inherits from those above it.</summary>
/// <param name="Rect">The rectangle.</param>
/// <param name="Order">The order of its layer.</param>
/// <param name="Tint">Multiplies its graphics.</param>
/// <param name="Clip">The part of the canvas that masks leave it.</param>
/// <param name="Squeeze">How pressed buttons distort it on the canvas; for the eye only.</param>
/// <param name="TakesPointer">False inside a group that lets presses through.</param>
public readonly record struct UiItem(
    UiRect Rect, int Order, Color Tint, Rect Clip, Matrix3x2 Squeeze, bool TakesPointer)
{
    /// <summary>The part of the canvas where it can be seen.</summary>
    public Rect Visible => Rect.OnCanvas.Within(Clip);

    internal bool Covers(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(Rect.ToCanvas, out var toLocal)
        && Rect.Area.Contains(Vector2.Transform(point, toLocal));
}
