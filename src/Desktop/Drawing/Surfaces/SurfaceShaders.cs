namespace LastLift.Desktop;

/// <summary>The variants of the surface shader, each compiled when it is first needed.</summary>
internal sealed class SurfaceShaders
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _variants = [];
    private readonly HashSet<ShaderProgram> _lit = [];
    private Viewpoint _view;
    private Lighting _lighting = new();
    private ShadowMap? _shadows;

    public void BeginPicture(in Viewpoint view, Lighting lighting, ShadowMap? shadows)
    {
        (_view, _lighting, _shadows) = (view, lighting, shadows);
        _lit.Clear();
    }

    /// <summary>Readies everything for drawing triangles of a surface, which a matrix brings into the world.</summary>
    /// <param name="beyondShadows">The triangles lie where shadows have faded out.</param>
    /// <param name="clearOfFog">The triangles lie nearer than the fog begins.</param>
    public void Use(
        in Surface surface, in Matrix4x4 toWorld, Color tint, bool beyondShadows = false, bool clearOfFog = false)
    {
        var features = surface.Features;
        if (_shadows is not null && !beyondShadows && (features & SurfaceFeatures.Unlit) == 0)
            features |= SurfaceFeatures.Shadowed | (_shadows.Soft ? SurfaceFeatures.Soft : 0);

        // The fog costs every pixel a good share of its work, and takes nothing from what lies before it.
        if (!clearOfFog && surface.Finish.W > 0)
            features |= SurfaceFeatures.Fogged;

        var shader = Variant(features);
        shader.Use();
        if (_lit.Add(shader))
        {
            shader.SetLighting(_view, _lighting);
            _shadows?.HandTo(shader);
        }

        shader.Set("toWorld", toWorld);
        shader.Set("normalToWorld", toWorld.ForNormals);
        shader.Set("tint", tint.ToVector());
        shader.Set("finish", surface.Finish);
        shader.Set("flash", surface.Flash.ToVector());
        shader.Set("burn", surface.Burn);
        shader.Set("covering", new Vector4(surface.Blending == Blending.Additive ? 0 : 1));
        if (surface.Texture is not null)
            shader.Set("picture", surface.Texture);
    }

    private ShaderProgram Variant(SurfaceFeatures features)
    {
        if (!_variants.TryGetValue(features, out var shader))
            _variants[features] = shader = Compile(features);
        return shader;
    }

    private static ShaderProgram Compile(SurfaceFeatures features) => new(
        "surface",
        [
            .. Enum.GetValues<SurfaceFeatures>()
                .Where(feature => features.HasFlag(feature))
                .Select(feature => feature.ToString().ToUpperInvariant()),
        ]);
}
