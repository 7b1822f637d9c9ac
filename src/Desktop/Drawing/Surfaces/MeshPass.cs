using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// Turns the meshes of one pass (shadows, solid things or see-through things) into few, sorted draw calls.
/// </summary>
internal sealed unsafe class MeshPass(MeshStream stream)
{
    /// <summary>A crowd goes in a few helpings, so that the first is being filled while the next is sorted.</summary>
    private const int MostPiecesInACall = 24;

    /// <summary>
    /// With <see cref="SplitsDeepMeshes"/>, a call of a resident mesh's pieces takes those ranked at most twice its
    /// first and this much more; the next piece starts a call of its own.
    /// </summary>
    private const float DeepCallSlack = 10;

    private readonly SurfaceBatches _batches = new();
    private readonly GrowingBuffer<IndexRange> _ranges = new();
    private readonly ChunkGroup[] _groups = [new(), new(), new(), new()];
    private readonly List<MeshDraw> _draws = [];
    private Vector4 _viewer;
    private ShadowReach? _reach;
    private DepthPlane? _shadowsEnd, _fogStart;

    /// <summary>For see-through things. Solid ones go near first, so that what they hide is never shaded.</summary>
    public bool FarFirst { get; init; }

    /// <summary>
    /// For solid things: a resident mesh whose pieces in view reach from near to far, as a level's merged scenery does,
    /// is drawn in a call for each stretch of depth, ranked among the other calls. In one call its far pieces were
    /// shaded before the nearer things that hide them: an eighth of all that solid things shaded at a rocket's blast.
    /// </summary>
    public bool SplitsDeepMeshes { get; init; }

    public Frustum Frustum { get; private set; }
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <param name="frustum">What lies outside it is left out.</param>
    /// <param name="viewer">The point (w is 1) or the direction (w is 0) that the drawn faces look to.</param>
    /// <param name="reach">For shadows: what casts none that is seen is left out too.</param>
    /// <param name="shadowsEnd">For a picture with shadows: beyond it they have faded out.</param>
    /// <param name="fogStart">For a picture in colour: before it there is no fog.</param>
    public void Begin(
        in Frustum frustum,
        Vector4 viewer,
        ShadowReach? reach = null,
        DepthPlane? shadowsEnd = null,
        DepthPlane? fogStart = null)
    {
        (Frustum, _viewer, _reach, _shadowsEnd, _fogStart) = (frustum, viewer, reach, shadowsEnd, fogStart);
        _ranges.Clear();
        _draws.Clear();
    }

    /// <summary>False for what surely does not show in this pass.</summary>
    public bool Takes(in Bounds bounds) => Frustum.Meets(bounds) && _reach?.Meets(bounds) != false;

    /// <summary>Adds triangles whose vertices are in the stream.</summary>
    public void AddStreamed(in Surface surface, int[] indices, int firstVertex, bool mirrored, in Bounds bounds)
    {
        var piece = new StreamedPiece(indices, firstVertex, mirrored, Rank(bounds), ClearOfFog(bounds));
        if (FarFirst)
            AddStreamed(surface, [piece]);
        else
            _batches.Add(surface, piece);
    }

    /// <summary>
    /// Adds the pieces of a mesh that stays on the graphics card: those in view in one call, or more where some lie
    /// beyond the shadows and some before the fog.
    /// </summary>
    public void AddResident(in MeshItem item, PreparedMesh mesh, in Surface surface)
    {
        foreach (var group in _groups)
            group.Clear();
        foreach (var chunk in mesh.Chunks)
        {
            var bounds = chunk.Bounds.Transformed(item.ToWorld);
            if (!Takes(bounds))
                continue;

            var beyondShadows = _shadowsEnd is { } end && end.Behind(bounds);
            _groups[(beyondShadows ? 1 : 0) + (ClearOfFog(bounds) ? 2 : 0)].Add(chunk.Range, Rank(bounds));
        }

        for (var kind = 0; kind < _groups.Length; kind++)
            AddResident(item, mesh, surface, _groups[kind], beyondShadows: (kind & 1) != 0, clearOfFog: kind >= 2);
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

    /// <summary>Writes down the calls, after <see cref="Settle"/>; the stream is described by itself.</summary>
    public void Describe(SceneRecipe recipe)
    {
        recipe.Add(_ranges.Span);
        foreach (ref readonly var draw in Draws)
        {
            // The stream fills one of two in turn, so its calls name neither.
            recipe.Add(draw.Geometry == stream.Geometry ? null : draw.Geometry);
            recipe.Add(draw.Surface);
            recipe.Add((draw.Ranges, draw.ToWorld, draw.Tint, draw.Rank));
            recipe.Add(draw.BeyondShadows);
            recipe.Add(draw.ClearOfFog);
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

    private bool ClearOfFog(in Bounds bounds) => _fogStart?.InFront(bounds) == true;

    /// <summary>Sorts a group's chunks, and draws them in one call, or in one for each stretch of depth.</summary>
    private void AddResident(
        in MeshItem item, PreparedMesh mesh, in Surface surface, ChunkGroup group, bool beyondShadows, bool clearOfFog)
    {
        if (group.Ranges.Count == 0)
            return;

        var first = _ranges.Count;
        var ranges = _ranges.Extend(group.Ranges.Count);
        group.Ranges.Span.CopyTo(ranges);
        var ranks = group.Ranks.Span;
        ranks.Sort(ranges);
        for (int start = 0, end = 1; start < ranks.Length; start = end++)
        {
            while (end < ranks.Length && (!SplitsDeepMeshes || ranks[end] <= ranks[start] * 2 + DeepCallSlack))
                end++;

            var stretch = (first + start)..(first + end);
            var rank = ranks[start];
            _draws.Add(new MeshDraw(
                mesh.Geometry, stretch, item.ToWorld, surface, item.Material.Tint, rank, beyondShadows, clearOfFog));
        }
    }

    /// <summary>Its range stands for lots of the stream until <see cref="Settle"/>.</summary>
    private void AddStreamed(in Surface surface, ReadOnlySpan<StreamedPiece> pieces)
    {
        var first = stream.TriangleLots;
        foreach (var piece in pieces)
            stream.AddTriangles(piece, _viewer);

        _ranges.Add(new IndexRange(first, stream.TriangleLots - first));
        var last = (_ranges.Count - 1).._ranges.Count;
        var clearOfFog = true;
        foreach (var piece in pieces)
            clearOfFog &= piece.ClearOfFog;
        _draws.Add(new MeshDraw(
            stream.Geometry, last, Matrix4x4.Identity, surface, Color.White, pieces[0].Rank, ClearOfFog: clearOfFog));
    }

    /// <summary>The chunks of a resident mesh that are drawn with the same switches.</summary>
    private sealed class ChunkGroup
    {
        public GrowingBuffer<IndexRange> Ranges { get; } = new();
        public GrowingBuffer<float> Ranks { get; } = new();

        public void Add(IndexRange range, float rank)
        {
            Ranges.Add(range);
            Ranks.Add(rank);
        }

        public void Clear()
        {
            Ranges.Clear();
            Ranks.Clear();
        }
    }
}
