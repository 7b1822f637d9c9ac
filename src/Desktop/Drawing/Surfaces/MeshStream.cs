using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// The figures and small meshes of one picture, brought into world space here and not in a shader. That way a whole
/// crowd is drawn in a single call. Each mesh is placed once for all passes, and the placing and the choosing of
/// triangles are shared out among the crew.
/// </summary>
internal sealed class MeshStream
{
    /// <summary>
    /// Up to here, moving a mesh's vertices into the stream costs less than a call of its own. Figures always go in.
    /// </summary>
    public const int MostPlacedVertices = 900;

    private readonly WorkCrew _crew;
    private readonly GrowingBuffer<SurfaceVertex> _vertices = new();
    private readonly GrowingBuffer<int> _indices = new();
    private readonly GrowingBuffer<Matrix4x4> _bones = new();
    private readonly GrowingBuffer<Placing> _placings = new();
    private readonly List<Choosing> _choosings = [];

    /// <summary>For each choosing, how many indices it kept; after <see cref="Finish"/>, where they begin.</summary>
    private readonly GrowingBuffer<int> _kept = new();

    /// <summary>
    /// Two, taken in turn: while one picture is gathered, the renderer may still be filling the last from the other,
    /// and refilling that one would wait until it is done.
    /// </summary>
    private readonly Geometry[] _geometries = [new(SurfaceVertex.Layout), new(SurfaceVertex.Layout)];

    private readonly List<PreparedMesh> _meshes = [];
    private readonly List<BoneBlend[]?> _weights = [];
    private readonly PlaceWork _place;
    private readonly ChooseWork _choose;
    private int _turn;

    public MeshStream(WorkCrew crew)
    {
        _crew = crew;
        _place = new PlaceWork(this);
        _choose = new ChooseWork(this);
    }

    public Geometry Geometry => _geometries[_turn];

    /// <summary>How many lots of triangles have been added.</summary>
    public int TriangleLots => _choosings.Count;

    public void Clear()
    {
        _turn = 1 - _turn;
        _vertices.Clear();
        _indices.Clear();
        _bones.Clear();
        _placings.Clear();
        _choosings.Clear();
        _kept.Clear();
        _meshes.Clear();
        _weights.Clear();
    }

    /// <summary>
    /// Makes room for the vertices of a mesh as it stands now, and returns the place of the first. They are filled in
    /// by <see cref="Place"/>.
    /// </summary>
    public int AddVertices(in MeshItem item, PreparedMesh mesh)
    {
        var firstBone = item.Figure is null ? -1 : _bones.Count;
        if (item.Figure is { } figure)
        {
            var bones = _bones.Extend(figure.Bones.Length);
            for (var bone = 0; bone < bones.Length; bone++)
                bones[bone] = figure.BoneMatrix(bone);
        }

        var first = _vertices.Count;
        _vertices.Extend(mesh.Vertices.Length);
        _placings.Add(new Placing(first, firstBone, item.ToWorld, Rgba.Of(item.Material.Tint), _meshes.Count));
        _meshes.Add(mesh);
        _weights.Add(item.Figure is null ? null : item.Mesh.Weights);
        return first;
    }

    /// <summary>Brings every added mesh into the world.</summary>
    public void Place() => _crew.Run(_place, _placings.Count);

    /// <summary>
    /// Adds triangles of placed vertices, of which <see cref="Finish"/> keeps those that face a viewer. That spares
    /// the driver half of them.
    /// </summary>
    /// <param name="viewer">The point (w is 1) or the direction (w is 0) that the kept faces look to.</param>
    public void AddTriangles(in StreamedPiece piece, Vector4 viewer)
    {
        _choosings.Add(new Choosing(piece, viewer, _indices.Count));
        _indices.Extend(piece.Indices.Length);
        _kept.Add(0);
    }

    /// <summary>Chooses the triangles, closes the gaps between the lots, and hands all to the graphics card.</summary>
    public void Finish()
    {
        _crew.Run(_choose, _choosings.Count);

        var indices = _indices.Span;
        var kept = _kept.Span;
        var end = 0;
        for (var lot = 0; lot < kept.Length; lot++)
        {
            var count = kept[lot];
            indices.Slice(_choosings[lot].FirstIndex, count).CopyTo(indices[end..]);
            kept[lot] = end;
            end += count;
        }

        _kept.Add(end);
        _indices.GiveBack(_indices.Count - end);
        Geometry.Fill<SurfaceVertex>(_vertices.Span, _indices.Span, Gl.StreamDraw);
    }

    /// <summary>Writes down what the stream is filled from: each mesh's form, where it stands and its pose.</summary>
    public void Describe(SceneRecipe recipe)
    {
        recipe.Add(_placings.Span);
        recipe.Add(_bones.Span);
        foreach (var mesh in _meshes)
            recipe.Add(mesh);
        foreach (var weights in _weights)
            recipe.Add(weights);
        foreach (ref readonly var choosing in CollectionsMarshal.AsSpan(_choosings))
        {
            var piece = choosing.Piece;
            recipe.Add(piece.Indices);
            recipe.Add((piece.FirstVertex, choosing.Viewer, choosing.FirstIndex));
            recipe.Add(piece.Mirrored);
        }
    }

    /// <summary>After <see cref="Finish"/>, the indices of some lots that were added one after the other.</summary>
    public IndexRange Range(int firstLot, int endLot) =>
        new(_kept.Span[firstLot], _kept.Span[endLot] - _kept.Span[firstLot]);

    private void Place(int placing)
    {
        ref readonly var job = ref _placings.Span[placing];
        var mesh = _meshes[job.Mesh];
        var vertices = _vertices.Span.Slice(job.FirstVertex, mesh.Vertices.Length);
        mesh.Vertices.CopyTo(vertices);
        if (job.Tint != Rgba.White)
        {
            foreach (ref var vertex in vertices)
                vertex.Color *= job.Tint;
        }

        if (_weights[job.Mesh] is { } weights)
            Pose(vertices, _bones.Span[job.FirstBone..], weights);
        else
            Place(vertices, job.ToWorld);
    }

    private static void Place(Span<SurfaceVertex> vertices, in Matrix4x4 toWorld)
    {
        var forNormals = toWorld.ForNormals;
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals);
        }
    }

    private static void Pose(Span<SurfaceVertex> vertices, ReadOnlySpan<Matrix4x4> bones, BoneBlend[] weights)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, second, share) = weights[i];
            var toWorld = share == 0 ? bones[first] : Matrix4x4.Lerp(bones[first], bones[second], share);
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toWorld);
        }
    }

    private void Choose(int lot)
    {
        ref readonly var job = ref CollectionsMarshal.AsSpan(_choosings)[lot];
        var piece = job.Piece;
        var vertices = _vertices.Span;
        var indices = piece.Indices;
        var (second, third) = piece.Mirrored ? (2, 1) : (1, 2);
        var (towards, isPoint) = (job.Viewer.AsVector3(), job.Viewer.W);
        var chosen = _indices.Span.Slice(job.FirstIndex, indices.Length);
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[chosen[count] = indices[i] + piece.FirstVertex].Position;
            var side = vertices[chosen[count + 1] = indices[i + second] + piece.FirstVertex].Position - corner;
            var otherSide = vertices[chosen[count + 2] = indices[i + third] + piece.FirstVertex].Position - corner;
            count += Vector3.Dot(Vector3.Cross(side, otherSide), towards - corner * isPoint) >= 0 ? 3 : 0;
        }

        _kept.Span[lot] = count;
    }

    /// <param name="Mesh">In the list of meshes, which a struct that is kept in a buffer cannot refer to.</param>
    private readonly record struct Placing(int FirstVertex, int FirstBone, Matrix4x4 ToWorld, Rgba Tint, int Mesh);

    private readonly record struct Choosing(StreamedPiece Piece, Vector4 Viewer, int FirstIndex);

    private sealed class PlaceWork(MeshStream stream) : ICrewWork
    {
        public void Do(int item) => stream.Place(item);
    }

    private sealed class ChooseWork(MeshStream stream) : ICrewWork
    {
        public void Do(int item) => stream.Choose(item);
    }
}
