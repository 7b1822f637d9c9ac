/*
 * Turns a scene's meshes and mesh particles into draw calls for three passes: solid, see-through
 * and shadow casters. Gather does the choosing: Add culls each item, picks its detail, and either
 * queues it as a resident mesh or puts its vertices into the stream that the passes share.
 * Describe and the Draw methods read what the passes then hold, so they must follow a Gather, and
 * the next Gather replaces it. The view, shadow map and error allowances are set first in Gather,
 * for Add and its helpers to read.
 */
namespace LastLift.Desktop;

/// <summary>Decides which meshes one picture shows and which cast shadows in it, and in how much detail.</summary>
internal sealed class MeshQueue
{
    /// <summary>By how many texels of the shadow map a thinned caster may stray from the full one.</summary>
    private const float ShadowError = 1.4f;

    /// <summary>In a larger crowd nobody looks at one figure, and each may stray up to two and a half times as far.</summary>
    private const int FiguresInFullDetail = 20;

    private const float MostCrowding = 2.5f;

    /// <summary>A rag doll tumbles or lies still in a heap, and may stray further still.</summary>
    private const float LimpLeeway = 1.6f;

    private readonly GpuResources _resources;
    private readonly MeshStream _stream;
    private readonly MeshPass _solid, _seeThrough, _casters;
    private readonly Material _debris = new();
    private Viewpoint _view;
    private float _errorAtOne;
    private float _crowding;
    private ShadowMap? _shadows;

    public MeshQueue(GpuResources resources)
    {
        _resources = resources;
        _stream = new MeshStream(resources.Crew);
        _solid = new MeshPass(_stream) { SplitsDeepMeshes = true };
        _seeThrough = new MeshPass(_stream) { FarFirst = true };
        _casters = new MeshPass(_stream);
    }

    public void Gather(SceneContents contents, in Viewpoint view, Lighting lighting, ShadowMap? shadows)
    {
        (_view, _shadows) = (view, shadows);
        // The world length that the allowed pixel error covers at distance one. Add multiplies it
        // by an item's distance, so twice as far off a mesh may stray twice as much.
        _errorAtOne = _resources.Quality.MeshError * 2 * view.Spread.Y / view.Pixels.Y;
        // Up to 20 figures give 1, 80 give 2, and 125 or more stay at 2.5.
        _crowding = Math.Clamp(MathF.Sqrt((float)contents.FigureCount / FiguresInFullDetail), 1, MostCrowding);
        var (seen, eye) = (new Frustum(view.WorldToClip), new Vector4(view.Position, 1));
        _stream.Clear();
        var shadowsEnd = shadows is null ? (DepthPlane?)null : DepthPlane.At(view, shadows.Distance);
        var fogStart = DepthPlane.At(view, lighting.FogStart);
        _solid.Begin(seen, eye, shadowsEnd: shadowsEnd, fogStart: fogStart);
        _seeThrough.Begin(seen, eye, shadowsEnd: shadowsEnd, fogStart: fogStart);
        // Without a shadow map this pass begins with defaults and stays empty, since Add checks
        // for the map before it asks the pass.
        _casters.Begin(shadows?.Frustum ?? default, shadows?.FarSide ?? default, shadows?.Reach);

        foreach (var mesh in contents.Meshes)
            Add(MeshItem.Of(mesh), mesh.CastsShadow);
        foreach (var emitter in contents.Debris)
            AddDebris(emitter);

        // The order matters: End hands the sorted triangles to the stream as lots, and Settle can
        // swap those lots for real index ranges only after Finish.
        _stream.Place();
        _solid.End();
        _seeThrough.End();
        _casters.End();
        _stream.Finish();
        _solid.Settle();
        _seeThrough.Settle();
        _casters.Settle();
    }

    public void Describe(SceneRecipe recipe)
    {
        _stream.Describe(recipe);
        _solid.Describe(recipe);
        _seeThrough.Describe(recipe);
        _casters.Describe(recipe);
    }

    public void DrawCasters(ShaderProgram shader, in Matrix4x4 worldToClip)
    {
        foreach (ref readonly var draw in _casters.Draws)
        {
            shader.Set("toClip", draw.ToWorld * worldToClip);
            _casters.Submit(draw);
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
            // One material serves all pieces, so Add must run before the next piece overwrites the
            // tint.
            _debris.Tint = piece.Color;
            Add(new MeshItem(emitter.Look.Mesh!, _debris, pose * toWorld), castsShadow: false);
        }
    }

    private void Add(in MeshItem item, bool castsShadow)
    {
        var (material, bounds) = (item.Material, item.WorldBounds());
        var solid = material.Blending == Blending.Opaque;
        var pass = solid ? _solid : _seeThrough;
        var seen = pass.Takes(bounds) && (solid || material.Tint.A > 0);
        // Something out of view may still cast a shadow into it, so this is decided apart from
        // being seen. See-through things and those at least half dissolved cast none.
        var casts = castsShadow && solid && material.Dissolve < 0.5f && _shadows is not null && _casters.Takes(bounds);
        if (!seen && !casts)
            return;

        var detail = _resources.Detail;
        // Measured to the nearest point of the box, so it is 0 when the eye is inside, which
        // leaves no room for error.
        var gap = Vector3.Distance(_view.Position, Vector3.Clamp(_view.Position, bounds.Min, bounds.Max));
        var shown = !seen || material.Picture is not null ? DetailLevels.Full : Level(item, _errorAtOne * gap);
        var cast = casts ? Level(item, _shadows!.Texel * ShadowError) : DetailLevels.Full;
        var surface = seen ? Surface.Of(material, item.Figure is not null, _resources.Pictures) : default;
        // Large rigid meshes stay on the graphics card, where picture and shadow can use different
        // forms. Figures are streamed whatever their size.
        if (item.Figure is null && item.Mesh.Positions.Length > MeshStream.MostPlacedVertices)
        {
            if (seen)
                pass.AddResident(item, Prepared(item.Mesh, shown), surface);
            if (casts)
                _casters.AddResident(item, Prepared(item.Mesh, cast), surface: default);
            return;
        }

        // What is seen and casts a shadow is placed once, and casts with the thinner of the two forms.
        var form = seen ? shown : cast;
        var prepared = Prepared(item.Mesh, form);
        var first = _stream.AddVertices(item with { Mesh = detail.Form(item.Mesh, form) }, prepared);
        var mirrored = item.ToWorld.Mirrors;
        if (seen)
            pass.AddStreamed(surface, prepared.Indices, first, mirrored, bounds);
        // The shadow reuses the vertices placed for form, so its level is never below it: form 2
        // with cast 1 gives 2, form 1 with cast 3 gives 3.
        if (casts)
            _casters.AddStreamed(default, detail.Laid(item.Mesh, Math.Max(cast, form), form), first, mirrored, bounds);
    }

    /// <summary>
    /// A limp figure among 80 may stray 2 * 1.6 = 3.2 times as far.
    /// </summary>
    private float Leeway(SkinnedView? figure) =>
        figure is null ? 1 : _crowding * (Limpness.IsLimp(figure) ? LimpLeeway : 1);

    private PreparedMesh Prepared(Mesh mesh, int level) => _resources.Meshes[_resources.Detail.Form(mesh, level)];

    private int Level(in MeshItem item, float worldError)
    {
        // Dividing by the scale turns a world length into the mesh's own units: 0.02 at scale 2
        // becomes 0.01. The floor avoids dividing by zero for an item shrunk to nothing.
        var error = worldError * Leeway(item.Figure) / MathF.Max(item.Scale, 1e-6f);
        return _resources.Detail.Within(item.Mesh, error);
    }

    private void DrawSurfaces(MeshPass pass)
    {
        foreach (ref readonly var draw in pass.Draws)
        {
            _resources.Surfaces.Use(draw.Surface, draw.ToWorld, draw.Tint, draw.BeyondShadows, draw.ClearOfFog);
            pass.Submit(draw);
        }
    }
}
