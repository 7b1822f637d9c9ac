namespace LastLift.Desktop;

/// <summary>
/// The figures and small meshes of one picture, brought into world space here and not in a shader. That way a whole
/// crowd is drawn in a single call.
/// </summary>
internal sealed class MeshStream
{
    private readonly GrowingBuffer<SurfaceVertex> _vertices = new();
    private readonly GrowingBuffer<int> _indices = new();
    private readonly Matrix4x4[] _bones = new Matrix4x4[byte.MaxValue + 1];

    public Geometry Geometry { get; } = new(SurfaceVertex.Layout);

    public int IndexCount => _indices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds the vertices of a mesh as it stands now, and returns the place of the first.</summary>
    public int AddVertices(in MeshItem item, PreparedMesh mesh)
    {
        var vertices = Copy(mesh, item.Material.Tint);
        if (item.Figure is null)
            Place(vertices, item.ToWorld);
        else
            Pose(vertices, item.Figure, item.Mesh.Weights!);
        return _vertices.Count - vertices.Length;
    }

    /// <summary>Adds the triangles that face a viewer, which spares the driver half of them.</summary>
    public void AddTriangles(in StreamedPiece piece, Vector4 viewer)
    {
        var vertices = _vertices.Span;
        var indices = piece.Indices;
        var (second, third) = piece.Mirrored ? (2, 1) : (1, 2);
        var (towards, isPoint) = (viewer.AsVector3(), viewer.W);
        var added = _indices.Extend(indices.Length);
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[added[count] = indices[i] + piece.FirstVertex].Position;
            var side = vertices[added[count + 1] = indices[i + second] + piece.FirstVertex].Position - corner;
            var otherSide = vertices[added[count + 2] = indices[i + third] + piece.FirstVertex].Position - corner;
            count += Vector3.Dot(Vector3.Cross(side, otherSide), towards - corner * isPoint) >= 0 ? 3 : 0;
        }

        _indices.GiveBack(added.Length - count);
    }

    public void Upload() => Geometry.Fill<SurfaceVertex>(_vertices.Span, _indices.Span, Gl.StreamDraw);

    private static void Place(Span<SurfaceVertex> vertices, in Matrix4x4 toWorld)
    {
        var forNormals = toWorld.ForNormals;
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals);
        }
    }

    private void Pose(Span<SurfaceVertex> vertices, SkinnedView figure, BoneBlend[] weights)
    {
        for (var bone = 0; bone < figure.Bones.Length; bone++)
            _bones[bone] = figure.BoneMatrix(bone);

        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, second, share) = weights[i];
            var toWorld = share == 0 ? _bones[first] : Matrix4x4.Lerp(_bones[first], _bones[second], share);
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toWorld);
        }
    }

    private Span<SurfaceVertex> Copy(PreparedMesh mesh, Color tint)
    {
        var vertices = _vertices.Extend(mesh.Vertices.Length);
        mesh.Vertices.CopyTo(vertices);
        if (tint == Color.White)
            return vertices;

        var packed = Rgba.Of(tint);
        foreach (ref var vertex in vertices)
            vertex.Color *= packed;
        return vertices;
    }
}
