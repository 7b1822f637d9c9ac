namespace LastLift.Content;

/// <summary>Open steelwork, unpainted.</summary>
internal static class Lattice
{
    /// <summary>A square, cross-braced mast that stands on the origin.</summary>
    public static Solid Girder(float length, float width)
    {
        var half = width / 2;
        var bays = Math.Max(1, (int)(length / (width * 1.5f)));
        var bay = length / bays;
        var chord = Shape.Strut(new(half, 0, half), new(half, length, half), width * 0.16f);
        var braces = Solid.Many(bays, i =>
        {
            var side = i % 2 == 0 ? half : -half;
            return Shape.Strut(new(-side, i * bay, half), new(side, (i + 1) * bay, half), width * 0.1f);
        });
        return chord.With(braces).Ring(4);
    }

    /// <summary>Posts and two rails, centred and running from left to right.</summary>
    public static Solid Railing(float length, float height, float stock = 0.2f)
    {
        var spans = Math.Max(1, (int)MathF.Round(length / 5));
        var posts = Shape.Strut(Vector3.Zero, Vector3.Up * height, stock).Row(spans + 1, x: (length - stock) / spans);
        return Solid.Of(
            posts,
            Shape.Box(length, stock * 1.3f, stock * 1.3f).At(0, height, 0),
            Shape.Box(length, stock * 0.7f, stock * 0.7f).At(0, height / 2, 0));
    }

    /// <summary>A bar of alternating colours, centred, standing on the origin and running from left to right.</summary>
    public static Solid Striped(float length, float height, float depth, Color first, Color second, float stripe = 2)
    {
        var count = Math.Max(1, (int)MathF.Round(length / stripe / 2)) * 2 + 1;
        var band = Shape.Block(length / count, height + 0.03f, depth + 0.06f).Painted(second);
        return Shape.Block(length, height, depth).Painted(first).With(band.Row(count / 2, x: 2 * length / count));
    }
}
