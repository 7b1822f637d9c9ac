/*
 * Carries one graphic's transform and colours to the painter. The constructor settles both, then
 * Draw and Corner turn points of the rectangle's own space into coloured canvas corners.
 */
namespace LastLift.Engine;

/// <summary>
/// Lets a graphic draw in its rectangle's own space, and applies its colour, gradient and inheritance.
/// </summary>
public readonly struct UiPen
{
    private readonly Rect _area;

    internal UiPen(IUiPainter painter, in UiItem item, Graphic graphic)
    {
        Painter = painter;
        // The order matters: the squeeze scales about a point on the canvas, so it must follow the
        // step to the canvas.
        ToCanvas = item.Rect.ToCanvas * item.Squeeze;
        Tint = item.Tint;
        _area = item.Rect.Area;
        Top = Bottom = Tint * graphic.Color;
        if (graphic.Get<Gradient>() is { IsRunning: true } gradient)
            (Top, Bottom) = (Top * gradient.First, Bottom * gradient.Second);
    }

    public IUiPainter Painter { get; }
    public Matrix3x2 ToCanvas { get; }

    /// <summary>What the graphic inherits, without its own colour.</summary>
    public Color Tint { get; }

    public Color Top { get; }
    public Color Bottom { get; }

    public void Draw(Picture? picture, Rect area, Rect uv)
    {
        if (area.IsEmpty)
            return;

        Painter.Quad(picture, new UiQuad(
            Corner(area.Min, uv.Min),
            Corner(area.At(Vector2.UnitX), uv.At(Vector2.UnitX)),
            Corner(area.Max, uv.Max),
            Corner(area.At(Vector2.UnitY), uv.At(Vector2.UnitY))));
    }

    /// <summary>
    /// Colour follows the height in the whole rectangle, before the transform, so an image filled
    /// halfway up ends in the halfway colour, not in Top.
    /// </summary>
    public UiCorner Corner(Vector2 point, Vector2 uv) => new(
        Vector2.Transform(point, ToCanvas), uv, Bottom.Mix(Top, Scalar.ShareOf(_area.Min.Y, _area.Max.Y, point.Y)));
}
