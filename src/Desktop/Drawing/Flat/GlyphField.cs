namespace LastLift.Desktop;

/// <summary>
/// A glyph as a grid of distances to its edge, from which a shader draws it sharp at any size and with any outline.
/// The edge is at half brightness; brighter is inside.
/// </summary>
internal sealed class GlyphField
{
    public const float TexelsPerEm = 72;

    /// <summary>How far from the edge distances are kept, in ems.</summary>
    public const float Reach = 0.22f;

    public const float MostGrowth = Reach * 0.8f;

    private const float ReachInTexels = Reach * TexelsPerEm;

    private readonly List<(Vector2 From, Vector2 To)> _edges = [];

    public GlyphField(List<Vector2[]> contours)
    {
        var points = contours.SelectMany(contour => contour).ToArray();
        Min = points.Aggregate(Vector2.Min);
        Max = points.Aggregate(Vector2.Max);
        Width = (int)((Max.X - Min.X + 2 * Reach) * TexelsPerEm) + 1;
        Height = (int)((Max.Y - Min.Y + 2 * Reach) * TexelsPerEm) + 1;
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Length; i++)
                _edges.Add((ToTexel(contour[i]), ToTexel(contour[(i + 1) % contour.Length])));
        }
    }

    /// <summary>The corners of the glyph's ink, in ems. The grid begins <see cref="Reach"/> before the first.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>One byte to a texel, the bottom row first.</summary>
    public byte[] Paint()
    {
        var squares = new float[Width * Height];
        Array.Fill(squares, ReachInTexels * ReachInTexels);
        foreach (var (from, to) in _edges)
            MeasureOuterStretches(squares, from, to);

        var texels = new byte[squares.Length];
        for (var y = 0; y < Height; y++)
        {
            var crossings = Crossings(y);
            for (var x = 0; x < Width; x++)
            {
                var distance = MathF.Sqrt(squares[y * Width + x]) * (IsInside(crossings, x) ? 1 : -1);
                texels[y * Width + x] = (byte)MathF.Round(127.5f + 127.49f * distance / ReachInTexels);
            }
        }

        return texels;
    }

    private static bool IsInside(List<(float X, int Turn)> crossings, float x)
    {
        var winding = 0;
        foreach (var crossing in crossings)
            winding += crossing.X > x ? crossing.Turn : 0;
        return winding != 0;
    }

    // Whole numbers are the centres of texels.
    private Vector2 ToTexel(Vector2 em) => (em - Min + new Vector2(Reach)) * TexelsPerEm - new Vector2(0.5f);

    private List<(float X, int Turn)> Crossings(float y)
    {
        List<(float X, int Turn)> crossings = [];
        foreach (var (from, to) in _edges)
        {
            if (from.Y <= y != to.Y <= y)
                crossings.Add((from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y), to.Y > from.Y ? 1 : -1));
        }

        return crossings;
    }

    /// <summary>Strokes of a letter overlap; a stretch of contour inside another stroke would show as a crack.</summary>
    private void MeasureOuterStretches(float[] squares, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var steps = (int)MathF.Ceiling(length);
        var stride = (to - from) / steps;
        var aside = new Vector2(to.Y - from.Y, from.X - to.X) / length * 0.05f;
        var start = 0;
        for (var step = 0; step <= steps; step++)
        {
            var middle = from + stride * (step + 0.5f);
            if (step < steps && !(Covers(middle + aside) && Covers(middle - aside)))
                continue;

            if (step > start)
                Measure(squares, from + stride * start, from + stride * step);
            start = step + 1;
        }
    }

    private bool Covers(Vector2 point) => IsInside(Crossings(point.Y), point.X);

    private void Measure(float[] squares, Vector2 from, Vector2 to)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachInTexels), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachInTexels), new Vector2(Width - 1, Height - 1));
        var along = to - from;
        var share = along / along.LengthSquared();
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - along * Scalar.Saturate(Vector2.Dot(offset, share))).LengthSquared();
                if (square < squares[y * Width + x])
                    squares[y * Width + x] = square;
            }
        }
    }
}
