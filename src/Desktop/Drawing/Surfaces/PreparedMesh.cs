/*
 * Reorders a mesh's triangles into chunks at once, but packs its vertices only on demand. Vertices
 * serves MeshStream, which copies them into its stream, while Geometry uploads them with the same
 * Indices for drawing from the graphics card.
 */
namespace LastLift.Desktop;

/// <summary>A mesh in the forms that drawing needs. Each is made when it is first asked for.</summary>
internal sealed class PreparedMesh : IDisposable
{
    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly Color[] _colors;
    private readonly Vector2[]? _uvs;
    private readonly float[]? _glow;
    private Geometry? _geometry;

    public PreparedMesh(Mesh mesh)
    {
        (_positions, _normals, _colors, _uvs, _glow) = (mesh.Positions, mesh.Normals, mesh.Colors, mesh.Uvs, mesh.Glow);
        // Copied because Cut puts the triangles in chunk order within the array it gets.
        Indices = [.. mesh.Indices];
        Chunks = MeshChunks.Cut(_positions, Indices);
    }

    /// <summary>The mesh's triangles, in the order of the chunks.</summary>
    public int[] Indices { get; }

    public MeshChunk[] Chunks { get; }

    /// <summary>
    /// MeshStream.AddVertices reads this before the crew's threads do, so they find it already
    /// made.
    /// </summary>
    public SurfaceVertex[] Vertices => field ??= PackVertices();

    public Geometry Geometry
    {
        get
        {
            if (_geometry is null)
            {
                _geometry = new Geometry(SurfaceVertex.Layout);
                // Packs afresh rather than through Vertices, which would keep the array in memory.
                _geometry.Fill<SurfaceVertex>(PackVertices(), Indices, Gl.StaticDraw);
            }

            return _geometry;
        }
    }

    public void Dispose() => _geometry?.Dispose();

    /// <summary>
    /// Positions set the count, so every other array present must be at least as long.
    /// </summary>
    private SurfaceVertex[] PackVertices()
    {
        var vertices = new SurfaceVertex[_positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new SurfaceVertex
            {
                Position = _positions[i],
                Normal = _normals[i],
                Glow = _glow?[i] ?? 0,
                Color = Rgba.Of(_colors[i]),
                Uv = _uvs?[i] ?? default,
            };
        }

        return vertices;
    }
}
