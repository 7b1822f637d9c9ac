using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>Culls the meshes of one picture and turns them into as few draw calls as it can.</summary>
internal sealed unsafe class MeshQueue(GpuResources resources)
{
    /// <summary>Up to here, moving a mesh's vertices into the stream costs less than a call of its own.</summary>
    private const int MostStreamedVertices = 900;

    /// <summary>A crowd goes in a few helpings, so that the first is being filled while the next is sorted.</summary>
    private const int MostPiecesInACall = 24;

    /// <summary>By how many texels of the shadow map a thinned caster may stray from the full one.</summary>
    private const float ShadowError = 1.4f;

    private readonly MeshStream _stream = new();
    private readonly SurfaceBatches _batches = new();
    private readonly SurfaceBatches _casterBatches = new();
    private readonly GrowingBuffer<IndexRange> _ranges = new();
    private readonly GrowingBuffer<float> _chunkDistances = new();
    private readonly List<MeshDraw> _solid = [], _seeThrough = [], _casters = [];
    private readonly Material _debris = new();
    private Vector3 _eye;
    private float _errorAtOne;
    private Frustum _seen;
    private ShadowMap? _shadows;

    public void Gather(SceneContents contents, in Viewpoint view, ShadowMap? shadows)
    {
        _errorAtOne = resources.Quality.MeshError * 2 * view.Spread.Y / view.Pixels.Y;
        (_eye, _seen, _shadows) = (view.Position, new Frustum(view.WorldToClip), shadows);
        _stream.Clear();
        _ranges.Clear();
        _solid.Clear();
        _seeThrough.Clear();
        _casters.Clear();

        foreach (var mesh in contents.Meshes)
            Add(mesh.Mesh, mesh.Material, mesh.Node.Matrix, mesh.CastsShadow, mesh as SkinnedView);
        foreach (var emitter in contents.Debris)
            AddDebris(emitter);

        Flush(_batches, _solid);
        Flush(_casterBatches, _casters);
        _stream.Upload();

        // Near things first, so that what they hide is never shaded; see-through things have to go the other way.
        CollectionsMarshal.AsSpan(_solid).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        CollectionsMarshal.AsSpan(_seeThrough).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawCasters(ShaderProgram shader, in Matrix4x4 worldToClip)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(_casters))
        {
            shader.Set("toClip", draw.ToWorld * worldToClip);
            Submit(draw);
        }
    }

    public void DrawSolid()
    {
        GpuState.Solid();
        DrawSurfaces(_solid);
    }

    public void DrawSeeThrough()
    {
        GpuState.SeeThrough(depthTested: true);
        DrawSurfaces(_seeThrough);
    }

    private void AddDebris(ParticleEmitter emitter)
    {
        var toWorld = emitter.FollowsNode ? emitter.Node.Matrix : Matrix4x4.Identity;
        foreach (ref readonly var piece in emitter.Particles)
        {
            var pose = Matrix4x4.Compose(piece.Position, Quaternion.About(piece.Axis, piece.Roll), new(piece.Size));
            _debris.Tint = piece.Color;
            Add(emitter.Look.Mesh!, _debris, pose * toWorld, castsShadow: false, figure: null);
        }
    }

    private void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, bool castsShadow, SkinnedView? figure)
    {
        var item = new Item(mesh, material, toWorld, mesh.Weights is null ? null : figure);
        var bounds = item.Figure is null ? mesh.Bounds.Transformed(toWorld) : PosedBounds(item.Figure);
        var solid = material.Blending == Blending.Opaque;
        if (_seen.Meets(bounds) && (solid || material.Tint.A > 0))
            AddSeen(item, bounds);
        if (castsShadow && solid && material.Dissolve < 0.5f && _shadows?.Frustum.Meets(bounds) == true)
            AddCaster(item, _shadows);
    }

    private void AddSeen(in Item item, in Bounds bounds)
    {
        var gap = Vector3.Distance(_eye, Vector3.Clamp(_eye, bounds.Min, bounds.Max));
        var mesh = item.Material.Picture is null ? Thinned(item, _errorAtOne * gap) : item.Mesh;
        var surface = Surface.Of(item.Material, item.Figure is not null, resources.Pictures);
        var solid = surface.Blending == Blending.Opaque;
        if (!IsStreamed(item, mesh))
            AddChunks(resources.Meshes[mesh], item.ToWorld, surface, item.Material.Tint, _seen, solid ? _solid : _seeThrough);
        else if (solid)
            _batches.Add(surface, Stream(item, mesh, DistanceTo(bounds)));
        else
            _seeThrough.Add(Streamed(surface, [Stream(item, mesh, DistanceTo(bounds))]));
    }

    private void AddCaster(in Item item, ShadowMap shadows)
    {
        var mesh = Thinned(item, shadows.Texel * ShadowError);
        var surface = new Surface { TwoSided = item.Material.TwoSided };
        if (IsStreamed(item, mesh))
            _casterBatches.Add(surface, Stream(item, mesh, distance: 0));
        else
            AddChunks(resources.Meshes[mesh], item.ToWorld, surface, Color.White, shadows.Frustum, _casters);
    }

    private Mesh Thinned(in Item item, float worldError)
    {
        var toWorld = item.Figure?.BoneMatrix(0) ?? item.ToWorld;
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        return resources.Detail.Within(item.Mesh, worldError / MathF.Max(scale, 1e-6f));
    }

    private static bool IsStreamed(in Item item, Mesh mesh) =>
        item.Figure is not null || mesh.Positions.Length <= MostStreamedVertices;

    private StreamedPiece Stream(in Item item, Mesh mesh, float distance)
    {
        var prepared = resources.Meshes[mesh];
        var firstVertex = item.Figure is null
            ? _stream.AddRigid(prepared, item.ToWorld, item.Material.Tint)
            : _stream.AddSkinned(prepared, item.Figure, mesh.Weights!);
        return new StreamedPiece(prepared.Indices, firstVertex, item.ToWorld.Mirrors, distance);
    }

    /// <summary>A rag doll leaves its node behind, so the box follows the bones, with room for the flesh on them.</summary>
    private static Bounds PosedBounds(SkinnedView figure)
    {
        var bounds = new Bounds(figure.Bones[0].Position, figure.Bones[0].Position);
        foreach (var bone in figure.Bones)
            bounds = bounds.Including(new Bounds(bone.Position, bone.Position));

        var room = new Vector3(figure.Mesh.Bounds.Transformed(figure.BoneMatrix(0)).Size.Length() * 0.4f);
        return new Bounds(bounds.Min - room, bounds.Max + room);
    }

    private void AddChunks(
        PreparedMesh mesh, in Matrix4x4 toWorld, in Surface surface, Color tint, in Frustum frustum, List<MeshDraw> draws)
    {
        var first = _ranges.Count;
        _chunkDistances.Clear();
        foreach (var chunk in mesh.Chunks)
        {
            var bounds = chunk.Bounds.Transformed(toWorld);
            if (!frustum.Meets(bounds))
                continue;

            _ranges.Add(chunk.Range);
            _chunkDistances.Add(DistanceTo(bounds));
        }

        if (_chunkDistances.Count == 0)
            return;

        if (draws == _solid)
            _chunkDistances.Span.Sort(_ranges.Span[first..]);
        draws.Add(new MeshDraw
        {
            Geometry = mesh.Geometry,
            Ranges = first.._ranges.Count,
            ToWorld = toWorld,
            Surface = surface,
            Tint = tint,
            Distance = _chunkDistances.Span[0],
        });
    }

    private void Flush(SurfaceBatches batches, List<MeshDraw> draws)
    {
        foreach (var (surface, pieces) in batches.Filled)
        {
            var all = CollectionsMarshal.AsSpan(pieces);
            all.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            for (var first = 0; first < all.Length; first += MostPiecesInACall)
                draws.Add(Streamed(surface, all.Slice(first, Math.Min(MostPiecesInACall, all.Length - first))));
        }

        batches.Clear();
    }

    private MeshDraw Streamed(in Surface surface, ReadOnlySpan<StreamedPiece> pieces)
    {
        var first = _stream.IndexCount;
        var nearest = float.MaxValue;
        foreach (var piece in pieces)
        {
            _stream.AddTriangles(piece.Indices, piece.FirstVertex, piece.Mirrored);
            nearest = MathF.Min(nearest, piece.Distance);
        }

        _ranges.Add(new IndexRange(first, _stream.IndexCount - first));
        return new MeshDraw
        {
            Geometry = _stream.Geometry,
            Ranges = (_ranges.Count - 1).._ranges.Count,
            ToWorld = Matrix4x4.Identity,
            Surface = surface,
            Tint = Color.White,
            Distance = nearest,
        };
    }

    private float DistanceTo(in Bounds bounds) => Vector3.Distance(_eye, bounds.Centre);

    private void DrawSurfaces(List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            resources.Surfaces.Use(draw.Surface, draw.ToWorld, draw.Tint);
            Submit(draw);
        }
    }

    private void Submit(in MeshDraw draw)
    {
        GpuState.Switch(Gl.Culling, !draw.Surface.TwoSided);
        Gl.FrontFace(draw.ToWorld.Mirrors ? Gl.Anticlockwise : Gl.Clockwise);
        draw.Geometry.Draw(_ranges.Span[draw.Ranges]);
    }

    private readonly record struct Item(Mesh Mesh, Material Material, Matrix4x4 ToWorld, SkinnedView? Figure);
}
