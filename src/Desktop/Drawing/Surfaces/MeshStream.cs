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

    /// <summary>Adds the vertices of a mesh that does not bend, and returns the place of the first.</summary>
    public int AddRigid(PreparedMesh mesh, in Matrix4x4 toWorld, Color tint)
    {
        var forNormals = toWorld.ForNormals;
        var vertices = Copy(mesh, tint);
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals);
        }

        return _vertices.Count - vertices.Length;
    }

    /// <summary>Adds the vertices of a figure in its present pose, and returns the place of the first.</summary>
    public int AddSkinned(PreparedMesh mesh, SkinnedView figure, BoneWeight[] weights)
    {
        for (var bone = 0; bone < figure.Bones.Length; bone++)
            _bones[bone] = figure.BoneMatrix(bone);

        var vertices = Copy(mesh, figure.Material.Tint);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, second, share) = weights[i];
            var toWorld = share == 0 ? _bones[first] : Matrix4x4.Lerp(_bones[first], _bones[second], share);
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toWorld);
        }

        return _vertices.Count - vertices.Length;
    }

    public void AddTriangles(int[] indices, int firstVertex, bool mirrored)
    {
        var added = _indices.Extend(indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = indices[i] + firstVertex;
        if (mirrored)
            added.Reverse();
    }

    public void Upload() => Geometry.Fill<SurfaceVertex>(_vertices.Span, _indices.Span, Gl.StreamDraw);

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
