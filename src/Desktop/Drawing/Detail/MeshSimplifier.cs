namespace LastLift.Desktop;

/// <summary>
/// Thins a mesh out by sliding points along edges onto their neighbours, the least missed first. A point is a place
/// where vertices meet; each corner keeps its own vertex's colour and normal wherever its point goes.
/// </summary>
internal sealed class MeshSimplifier
{
    /// <summary>Open rims and the borders between colours count this much more than faces.</summary>
    private const float BorderWeight = 1.5f;

    /// <summary>
    /// How firmly the points of a joint keep their places along the limb, though it is straight at rest.
    /// </summary>
    private const float JointWeight = 0.05f;

    private readonly Mesh _mesh;
    private readonly List<int> _vertices;
    private readonly List<int> _points;
    private readonly Quadric[] _quadrics;

    public MeshSimplifier(Mesh mesh)
    {
        _mesh = mesh;
        _quadrics = new Quadric[mesh.Positions.Length];
        _vertices = [.. mesh.Indices];

        // A point goes by the number of the first vertex found there.
        Dictionary<(Vector3, BoneBlend?), int> points = [];
        _points = [.. mesh.Indices.Select(PointOf)];
        DropFlattened();
        AddPlanes();

        int PointOf(int vertex)
        {
            var key = (Vector3.Round(mesh.Positions[vertex] * 4096) + Vector3.Zero, mesh.Weights?[vertex]);
            return points.TryAdd(key, vertex) ? vertex : points[key];
        }
    }

    public int TriangleCount => _points.Count / 3;

    /// <summary>Goes on thinning until every further step would move the surface by more than a distance.</summary>
    public void ThinTo(float error)
    {
        while (SlideSome(error) > TriangleCount / 100)
            DropFlattened();
        DropFlattened();
    }

    public Mesh ToMesh() => ToForm().Mesh;

    /// <summary>
    /// The thinned mesh, and for each of its vertices the vertex of the full mesh that it stands on. A vertex of the
    /// full mesh stands for every other at its place that follows the same bones.
    /// </summary>
    public (Mesh Mesh, int[] Points) ToForm()
    {
        List<(int Point, int Vertex)> kept = [];
        Dictionary<int, List<int>> keptAt = [];
        int[] indices = [.. _points.Zip(_vertices, Keep)];
        var mesh = new Mesh
        {
            Positions = [.. kept.Select(corner => _mesh.Positions[corner.Point])],
            Weights = _mesh.Weights is { } weights ? [.. kept.Select(corner => weights[corner.Point])] : null,
            Normals = [.. kept.Select(corner => _mesh.Normals[corner.Vertex])],
            Colors = [.. kept.Select(corner => _mesh.Colors[corner.Vertex])],
            Glow = _mesh.Glow is { } glow ? [.. kept.Select(corner => glow[corner.Vertex])] : null,
            Indices = indices,
        };
        return (mesh, [.. kept.Select(corner => corner.Point)]);

        int Keep(int point, int vertex)
        {
            var here = keptAt.TryGetValue(point, out var found) ? found : keptAt[point] = [];
            foreach (var index in here)
            {
                var other = kept[index].Vertex;
                if (PaintedAlike(other, vertex) && Vector3.Dot(_mesh.Normals[other], _mesh.Normals[vertex]) > 0.6f)
                    return index;
            }

            here.Add(kept.Count);
            kept.Add((point, vertex));
            return kept.Count - 1;
        }
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private Vector3 At(int corner) => _mesh.Positions[_points[corner]];

    private Vector3 FaceNormal(int corner, Vector3 cornerAt) =>
        Vector3.Cross(At(Next(corner)) - cornerAt, At(Next(Next(corner))) - cornerAt);

    private bool PaintedAlike(int a, int b) =>
        Vector4.DistanceSquared(_mesh.Colors[a].ToVector(), _mesh.Colors[b].ToVector()) < 0.01f
        && _mesh.Glow?[a] == _mesh.Glow?[b];

    private void AddPlanes()
    {
        Dictionary<(int From, int To), int> edges = [];
        for (var corner = 0; corner < _points.Count; corner++)
            edges[(_points[corner], _points[Next(corner)])] = corner;

        for (var corner = 0; corner < _points.Count; corner++)
        {
            var (from, to) = (_points[corner], _points[Next(corner)]);
            var normal = FaceNormal(corner, At(corner));
            var edge = At(Next(corner)) - At(corner);
            _quadrics[from] += Quadric.OfPlane(At(corner), normal.Normalized, normal.Length())
                + Quadric.OfPlane(At(corner), edge.Normalized, edge.LengthSquared() * Bend(from, to) * JointWeight);
            if (edges.TryGetValue((to, from), out var twin) && PaintedAlike(_vertices[corner], _vertices[Next(twin)]))
                continue;

            var fence = Quadric.OfPlane(
                At(corner), Vector3.Cross(edge, normal.Normalized).Normalized, edge.LengthSquared() * BorderWeight);
            _quadrics[from] += fence;
            _quadrics[to] += fence;
        }
    }

    /// <summary>Makes the cheap slides that do not touch each other, and counts them.</summary>
    private int SlideSome(float error)
    {
        var cornersAt = Enumerable.Range(0, _points.Count).ToLookup(corner => _points[corner]);
        var slides = Enumerable.Range(0, _points.Count)
            .Select(corner => (From: _points[corner], To: _points[Next(corner)]))
            .Select(slide => (slide.From, slide.To, Cost: _quadrics[slide.From].DistanceTo(_mesh.Positions[slide.To])))
            .Where(slide => slide.Cost <= error)
            .OrderBy(slide => slide.Cost);

        HashSet<int> touched = [];
        foreach (var (from, to, _) in slides)
        {
            if (touched.Contains(from) || touched.Contains(to) || cornersAt[from].Any(corner => Flips(corner, to)))
                continue;

            foreach (var corner in cornersAt[from])
                _points[corner] = to;
            _quadrics[to] += _quadrics[from];
            touched.Add(from);
            touched.Add(to);
        }

        return touched.Count / 2;
    }

    /// <summary>How differently two points follow the bones, from 0 to 1.</summary>
    private float Bend(int from, int to)
    {
        if (_mesh.Weights is not { } weights)
            return 0;

        var (a, b) = (weights[from], weights[to]);
        var shared = MathF.Min(1 - a.SecondShare, ShareOf(b, a.First)) + MathF.Min(a.SecondShare, ShareOf(b, a.Second));
        return Scalar.Saturate(1 - shared);

        static float ShareOf(BoneBlend weight, byte bone) =>
            (weight.First == bone ? 1 - weight.SecondShare : 0) + (weight.Second == bone ? weight.SecondShare : 0);
    }

    private bool Flips(int corner, int to) =>
        Vector3.Dot(FaceNormal(corner, At(corner)), FaceNormal(corner, _mesh.Positions[to])) < 0
        && _points[Next(corner)] != to && _points[Next(Next(corner))] != to;

    private void DropFlattened()
    {
        var count = 0;
        for (var first = 0; first < _points.Count; first += 3)
        {
            var (a, b, c) = (_points[first], _points[first + 1], _points[first + 2]);
            for (var i = 0; i < 3 && a != b && b != c && c != a; i++, count++)
                (_points[count], _vertices[count]) = (_points[first + i], _vertices[first + i]);
        }

        _points.RemoveRange(count, _points.Count - count);
        _vertices.RemoveRange(count, _vertices.Count - count);
    }
}
