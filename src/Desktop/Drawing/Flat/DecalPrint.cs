namespace LastLift.Desktop;

/// <summary>
/// The faces inside one decal's box, clipped to it, so that a mark never hangs over the edge of a roof.
/// </summary>
internal sealed class DecalPrint
{
    /// <summary>A triangle gains at most one corner from each side of the box.</summary>
    private const int MostCorners = 9;

    /// <summary>Faces more aslant than this would show the picture smeared into streaks.</summary>
    private const float LeastFacing = 0.3f;

    private readonly List<Vector3> _corners = [];
    private readonly List<int> _cornerCounts = [];

    /// <summary>The decal's own space, in which the picture fills x and y.</summary>
    public static Bounds Box => new(-Vector3.One, Vector3.One);

    public Matrix4x4 BoxToWorld { get; private set; }

    public void Cut(in Matrix4x4 boxToWorld, List<MeshView> views, GpuCache<Mesh, PreparedMesh> meshes)
    {
        BoxToWorld = boxToWorld;
        _corners.Clear();
        _cornerCounts.Clear();
        if (!Matrix4x4.Invert(boxToWorld, out var worldToBox))
            return;

        foreach (var view in views)
        {
            var toBox = view.Node.Matrix * worldToBox;
            if (TakesPrints(view) && Meets(view.Mesh.Bounds.Transformed(toBox)))
                Cut(view.Mesh.Positions, meshes[view.Mesh], toBox);
        }
    }

    public void AddTo(QuadBatch batch, Texture texture, Color color)
    {
        var packed = Rgba.Premultiplied(color);
        var next = 0;
        foreach (var count in _cornerCounts)
        {
            foreach (ref var vertex in batch.Add(texture, count))
            {
                var corner = _corners[next++];
                vertex = new QuadVertex(Vector3.Transform(corner, BoxToWorld), (corner.XY + Vector2.One) / 2, packed);
            }
        }
    }

    private static bool TakesPrints(MeshView view) =>
        view is not SkinnedView && view.Material.Blending == Blending.Opaque;

    private static bool Meets(in Bounds bounds) =>
        Vector3.LessThanOrEqualAll(bounds.Min, Box.Max) && Vector3.GreaterThanOrEqualAll(bounds.Max, Box.Min);

    /// <summary>Keeps the part of a polygon on the inner side of one side of the box, and counts its corners.</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Vector3 outwards, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromBeyond, toBeyond) = (Vector3.Dot(from, outwards) - 1, Vector3.Dot(to, outwards) - 1);
            if (fromBeyond <= 0)
                kept[count++] = from;
            if (fromBeyond <= 0 != toBeyond <= 0)
                kept[count++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return count;
    }

    private void Cut(Vector3[] positions, PreparedMesh mesh, in Matrix4x4 toBox)
    {
        foreach (var (range, bounds) in mesh.Chunks)
        {
            if (!Meets(bounds.Transformed(toBox)))
                continue;

            for (var i = range.First; i < range.First + range.Count; i += 3)
            {
                AddFace(
                    Vector3.Transform(positions[mesh.Indices[i]], toBox),
                    Vector3.Transform(positions[mesh.Indices[i + 1]], toBox),
                    Vector3.Transform(positions[mesh.Indices[i + 2]], toBox));
            }
        }
    }

    private void AddFace(Vector3 a, Vector3 b, Vector3 c)
    {
        if (-Vector3.Cross(b - a, c - a).Normalized.Z < LeastFacing)
            return;

        Span<Vector3> polygon = stackalloc Vector3[MostCorners + 1];
        Span<Vector3> halfClipped = stackalloc Vector3[MostCorners + 1];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        var count = 3;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            count = Clip(polygon[..count], axis, halfClipped);
            count = Clip(halfClipped[..count], -axis, polygon);
        }

        if (count < 3)
            return;

        _corners.AddRange(polygon[..count]);
        _cornerCounts.Add(count);
    }
}
