/*
 * Holds a rectangle by its middle and size, and does the arithmetic for placing things in it:
 * edges, cutting up, growing, random points and clearance. Each operation returns a new value, so
 * a plot can be shared freely. Front is the side with the larger Z.
 */
namespace LastLift.Content;

/// <summary>A rectangle of the ground plan, along the world's axes.</summary>
internal readonly record struct Plot(float X, float Z, float Width, float Depth)
{
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public float Back => Z - Depth / 2;
    public float Front => Z + Depth / 2;
    public Vector2 Size => new(Width, Depth);
    public float Narrowest => MathF.Min(Width, Depth);

    public static Plot Between(float left, float right, float back, float front) =>
        new((left + right) / 2, (back + front) / 2, right - left, front - back);

    public static Plot Under(Bounds bounds) => Between(bounds.Min.X, bounds.Max.X, bounds.Min.Z, bounds.Max.Z);

    public Vector3 Middle(float height) => new(X, height, Z);

    /// <summary>
    /// A negative margin shrinks it on all sides and can make its size negative, so callers test
    /// Narrowest before they use the result.
    /// </summary>
    public Plot Grown(float margin) => this with { Width = Width + 2 * margin, Depth = Depth + 2 * margin };

    /// <summary>
    /// Plots that only touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Plot other) =>
        Left < other.Right && other.Left < Right && Back < other.Front && other.Back < Front;

    /// <summary>
    /// Clamping finds the nearest point of the plot, so the distance is zero anywhere inside.
    /// </summary>
    public float DistanceTo(Vector3 point) =>
        new Vector2(point.X - Math.Clamp(point.X, Left, Right), point.Z - Math.Clamp(point.Z, Back, Front)).Length();

    public Vector3 AnyPoint(float height, Dice dice) => new(dice.Range(Left, Right), height, dice.Range(Back, Front));

    /// <summary>Cuts it into equal plots.</summary>
    public IEnumerable<Plot> Divided(int across, int along)
    {
        // Plots come row by row, left to right and then towards the front. A width of 10 cut in
        // two has middles 2.5 and 7.5 from the left.
        var (width, depth) = (Width / across, Depth / along);
        for (var i = 0; i < across * along; i++)
            yield return new Plot(Left + (i % across + 0.5f) * width, Back + (i / across + 0.5f) * depth, width, depth);
    }

    /// <summary>Cuts it into equal plots of about this size.</summary>
    public IEnumerable<Plot> Divided(float size) =>
        Divided(Math.Max(1, (int)MathF.Round(Width / size)), Math.Max(1, (int)MathF.Round(Depth / size)));

    /// <summary>The widest part that is clear of another plot. Its size is negative when nothing is left.</summary>
    public Plot Without(Plot taken)
    {
        if (!Overlaps(taken))
            return this;

        // The four strips beside the taken plot, each running the full length of its side. From a
        // 10 by 10 plot that loses its right 4, the left strip of 6 by 10 wins; strips on covered
        // sides come out zero or negative. On a tie the first one listed is taken.
        Plot[] rests =
        [
            Between(Left, taken.Left, Back, Front), Between(taken.Right, Right, Back, Front),
            Between(Left, Right, Back, taken.Back), Between(Left, Right, taken.Front, Front),
        ];
        return rests.MaxBy(rest => rest.Narrowest);
    }
}
