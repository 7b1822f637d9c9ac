namespace LastLift.Content;

/// <summary>The colour a <see cref="Painter"/> lays at each point. A plain colour converts to one.</summary>
public sealed class Brush
{
    private readonly Func<Vector2, Vector2, Color> _colorAt;

    private Brush(Func<Vector2, Vector2, Color> colorAt) => _colorAt = colorAt;

    public static implicit operator Brush(Color color) => new((_, _) => color);

    /// <summary>Runs evenly through the colours from the top of the painted figure to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) => new((_, share) => Blend(colors, 1 - share.Y));

    /// <summary>Runs evenly through the colours from the left of the painted figure to its right.</summary>
    public static Brush Horizontal(params Color[] colors) => new((_, share) => Blend(colors, share.X));

    /// <summary>Runs evenly through the colours from the middle of the painted figure to its rim.</summary>
    public static Brush Radial(params Color[] colors) =>
        new((_, share) => Blend(colors, (2 * share - Vector2.One).Length()));

    /// <summary>Asks for the colour of every point, given in the painter's units.</summary>
    public static Brush Computed(Func<Vector2, Color> colorAt) => new((point, _) => colorAt(point));

    internal Color At(Vector2 point, Vector2 shareOfFigure) => _colorAt(point, shareOfFigure);

    private static Color Blend(Color[] colors, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (colors.Length - 1);
        var first = (int)place;
        return colors[first].Mix(colors[Math.Min(first + 1, colors.Length - 1)], place - first);
    }
}
