namespace LastLift.Content;

/// <summary>
/// Steps that rework a <see cref="Solid"/> point by point: bending it, shading it, tying it to bones.
/// </summary>
public static class Sculpting
{
    private const float Probe = 0.01f;

    /// <summary>Moves it up or down until its lowest point is at height 0.</summary>
    public static Solid Standing(this Solid solid) => solid.At(0, -solid.Extent().Min.Y, 0);

    /// <summary>Narrows it towards the top, where it is left this share of its width and depth.</summary>
    public static Solid Tapered(this Solid solid, float top) => solid.Tapered(top, top);

    /// <inheritdoc cref="Tapered(Solid, float)"/>
    public static Solid Tapered(this Solid solid, float topWidth, float topDepth)
    {
        var (min, max) = solid.Extent();
        var height = MathF.Max(max.Y - min.Y, Probe);
        var topScale = new Vector3(topWidth, 1, topDepth);
        return solid.Warped(point => point * Vector3.Lerp(Vector3.One, topScale, (point.Y - min.Y) / height));
    }

    /// <summary>Slides each point sideways and forward by so much for each unit of its height.</summary>
    public static Solid Leaning(this Solid solid, float x = 0, float z = 0) =>
        solid.Transformed(Matrix4x4.Identity with { M21 = x, M23 = z });

    /// <summary>Moves every point; the shading follows.</summary>
    public static Solid Warped(this Solid solid, Func<Vector3, Vector3> move) => solid.Reworked(corner =>
    {
        var (point, normal) = (corner.Position, corner.Normal);
        var moved = move(point);
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var along = Vector3.Cross(normal, across);
        var facing = Vector3.Cross(move(point + Probe * across) - moved, move(point + Probe * along) - moved);
        return corner with { Position = moved, Normal = facing == Vector3.Zero ? normal : Surface.Unit(facing) };
    });

    /// <summary>Colours every point by where it is; colours run into each other between points.</summary>
    public static Solid Painted(this Solid solid, Func<Vector3, Color> colorAt) =>
        solid.Reworked(corner => corner with { Coat = corner.Coat with { Color = colorAt(corner.Position) } });

    /// <summary>Colours it with a gradient from its lowest point to its highest.</summary>
    public static Solid Painted(this Solid solid, Color bottom, Color top)
    {
        var (min, max) = solid.Extent();
        return solid.Painted(point => bottom.Mix(top, Scalar.ShareOf(min.Y, max.Y, point.Y)));
    }

    /// <summary>Colours every triangle by where its middle is, with sharp borders: stripes, patches, panes.</summary>
    public static Solid Patched(this Solid solid, Func<Vector3, Color?> colorAt) =>
        solid.ReworkedByFace((corner, middle, _) =>
            corner with { Coat = new Coat(Color: colorAt(middle)).Or(corner.Coat) });

    /// <summary>Changes the colours it already has: to char it, say.</summary>
    public static Solid Recolored(this Solid solid, Func<Color, Color> change) => solid.Reworked(corner =>
        corner.Coat.Color is { } color ? corner with { Coat = corner.Coat with { Color = change(color) } } : corner);

    /// <summary>Mixes a colour into every painted point, by a share that depends on where the point is.</summary>
    public static Solid Shaded(this Solid solid, Color shade, Func<Vector3, float> shareAt) => solid.Reworked(corner =>
        corner with { Coat = corner.Coat with { Color = corner.Coat.Color?.Mix(shade, shareAt(corner.Position)) } });

    /// <summary>Ties every point to bones by where it is.</summary>
    public static Solid Skinned(this Solid solid, Func<Vector3, Skin> skinAt) =>
        solid.Reworked(corner => corner with { Coat = corner.Coat with { Skin = skinAt(corner.Position) } });

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public static Solid Faceted(this Solid solid) =>
        solid.ReworkedByFace((corner, _, facing) => corner with { Normal = facing });

    /// <summary>Keeps only the triangles whose middles pass the test.</summary>
    public static Solid Where(this Solid solid, Func<Vector3, bool> keep) =>
        solid.ReworkedByFace((corner, middle, _) => keep(middle) ? corner : null);

    /// <summary>Turns it inside out, to be seen from within.</summary>
    public static Solid Inverted(this Solid solid)
    {
        var surface = solid.Reworked(corner => corner with { Normal = -corner.Normal }).Flatten();
        surface.Indices.Reverse();
        return new Solid(surface);
    }

    private static Solid Reworked(this Solid solid, Func<Corner, Corner> change)
    {
        var surface = solid.Flatten();
        for (var i = 0; i < surface.Corners.Count; i++)
            surface.Corners[i] = change(surface.Corners[i]);
        return new Solid(surface);
    }

    private static Solid ReworkedByFace(this Solid solid, Func<Corner, Vector3, Vector3, Corner?> change)
    {
        var (source, result) = (solid.Flatten(), new Surface());
        var latestCopy = new int?[source.Corners.Count];
        for (var first = 0; first < source.Indices.Count; first += 3)
        {
            Vector3 PointOf(int corner) => source.Corners[source.Indices[first + corner]].Position;

            var (a, b, c) = (PointOf(0), PointOf(1), PointOf(2));
            var (middle, facing) = ((a + b + c) / 3, Surface.Unit(Vector3.Cross(b - a, c - a)));
            for (var i = first; i < first + 3; i++)
            {
                if (change(source.Corners[source.Indices[i]], middle, facing) is not { } corner)
                    continue;

                // Neighbouring triangles go on sharing a corner that came out the same for both.
                ref var copy = ref latestCopy[source.Indices[i]];
                if (copy is null || result.Corners[copy.Value] != corner)
                {
                    copy = result.Corners.Count;
                    result.Corners.Add(corner);
                }

                result.Indices.Add(copy.Value);
            }
        }

        return new Solid(result);
    }
}
