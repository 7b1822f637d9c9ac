using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// Turns the meshes of one pass (shadows, solid things or see-through things) into few, sorted draw calls.
/// </summary>
internal sealed unsafe class MeshPass(MeshStream stream)
{
    /// <summary>A crowd goes in a few helpings, so that the first is being filled while the next is sorted.</summary>
    private const int MostPiecesInACall = 24;

    private readonly SurfaceBatches _batches = new();
    private readonly GrowingBuffer<IndexRange> _ranges = new();
    private readonly GrowingBuffer<float> _chunkRanks = new();
    private readonly GrowingBuffer<IndexRange> _far = new();
    private readonly GrowingBuffer<float> _farRanks = new();
    private readonly List<MeshDraw> _draws = [];
    private Vector4 _viewer;
    private ShadowReach? _reach;
    private DepthPlane? _shadowsEnd;

    /// <summary>For see-through things. Solid ones go near first, so that what they hide is never shaded.</summary>
    public bool FarFirst { get; init; }

    public Frustum Frustum { get; private set; }
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <param name="frustum">What lies outside it is left out.</param>
    /// <param name="viewer">The point (w is 1) or the direction (w is 0) that the drawn faces look to.</param>
    /// <param name="reach">For shadows: what casts none that is seen is left out too.</param>
    /// <param name="shadowsEnd">For a picture with shadows: beyond it they have faded out.</param>
    public void Begin(in Frustum frustum, Vector4 viewer, ShadowReach? reach = null, DepthPlane? shadowsEnd = null)
    {
        (Frustum, _viewer, _reach, _shadowsEnd) = (frustum, viewer, reach, shadowsEnd);
        _ranges.Clear();
        _draws.Clear();
    }

    /// <summary>False for what surely does not show in this pass.</summary>
    public bool Takes(in Bounds bounds) => Frustum.Meets(bounds) && _reach?.Meets(bounds) != false;

    /// <summary>Adds triangles whose vertices are in the stream.</summary>
    public void AddStreamed(in Surface surface, int[] indices, int firstVertex, bool mirrored, in Bounds bounds)
    {
        var piece = new StreamedPiece(indices, firstVertex, mirrored, Rank(bounds));
        if (FarFirst)
            AddStreamed(surface, [piece]);
        else
            _batches.Add(surface, piece);
    }

    /// <summary>
    /// Adds the pieces of a mesh that stays on the graphics card: those in view in one call, or two where some lie
    /// beyond the shadows.
    /// </summary>
    public void AddResident(in MeshItem item, PreparedMesh mesh, in Surface surface)
    {
        var first = _ranges.Count;
        _chunkRanks.Clear();
        _far.Clear();
        _farRanks.Clear();
        foreach (var chunk in mesh.Chunks)
        {
            var bounds = chunk.Bounds.Transformed(item.ToWorld);
            if (!Takes(bounds))
                continue;

            var far = _shadowsEnd is { } end && end.Behind(bounds);
            (far ? _far : _ranges).Add(chunk.Range);
            (far ? _farRanks : _chunkRanks).Add(Rank(bounds));
        }

        AddResident(item, mesh, surface, first, _chunkRanks.Span, beyondShadows: false);
        first = _ranges.Count;
        _far.Span.CopyTo(_ranges.Extend(_far.Count));
        AddResident(item, mesh, surface, first, _farRanks.Span, beyondShadows: true);
    }

    /// <summary>Hands the streamed triangles to the stream, grouped and in order.</summary>
    public void End()
    {
        foreach (var (surface, list) in _batches.Filled)
        {
            var pieces = CollectionsMarshal.AsSpan(list);
            pieces.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            for (var first = 0; first < pieces.Length; first += MostPiecesInACall)
                AddStreamed(surface, pieces.Slice(first, Math.Min(MostPiecesInACall, pieces.Length - first)));
        }

        _batches.Clear();
        CollectionsMarshal.AsSpan(_draws).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>Once the stream has chosen its triangles, finds where the streamed draws' ones lie.</summary>
    public void Settle()
    {
        foreach (ref readonly var draw in Draws)
        {
            if (draw.Geometry != stream.Geometry)
                continue;

            ref var range = ref _ranges.Span[draw.Ranges.Start];
            range = stream.Range(range.First, range.First + range.Count);
        }
    }

    public void Submit(in MeshDraw draw)
    {
        Gl.Enable(Gl.Culling);
        Gl.FrontFace(draw.ToWorld.Mirrors ? Gl.Anticlockwise : Gl.Clockwise);
        draw.Geometry.Draw(_ranges.Span[draw.Ranges]);
    }

    /// <summary>The lower goes first. Solids count by their far side, so a floor follows what stands on it.</summary>
    private float Rank(in Bounds bounds)
    {
        var distance = Vector3.Distance(_viewer.AsVector3(), bounds.Centre);
        return FarFirst ? -distance : distance + bounds.Size.Length() / 2;
    }

    /// <summary>Sorts the chunks from the first range on, and draws them in one call.</summary>
    private void AddResident(
        in MeshItem item, PreparedMesh mesh, in Surface surface, int first, Span<float> ranks, bool beyondShadows)
    {
        if (_ranges.Count == first)
            return;

        ranks.Sort(_ranges.Span[first..]);
        _draws.Add(new MeshDraw(
            mesh.Geometry, first.._ranges.Count, item.ToWorld, surface, item.Material.Tint, ranks[0], beyondShadows));
    }

    /// <summary>Its range stands for lots of the stream until <see cref="Settle"/>.</summary>
    private void AddStreamed(in Surface surface, ReadOnlySpan<StreamedPiece> pieces)
    {
        var first = stream.TriangleLots;
        foreach (var piece in pieces)
            stream.AddTriangles(piece, _viewer);

        _ranges.Add(new IndexRange(first, stream.TriangleLots - first));
        var last = (_ranges.Count - 1).._ranges.Count;
        _draws.Add(new MeshDraw(stream.Geometry, last, Matrix4x4.Identity, surface, Color.White, pieces[0].Rank));
    }
}
