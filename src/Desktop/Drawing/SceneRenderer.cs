namespace LastLift.Desktop;

/// <summary>
/// Draws a picture of some nodes, which it only reads: with a sky and shadows, or, without
/// <paramref name="outdoors"/>, on a clear ground.
/// </summary>
internal sealed class SceneRenderer(GpuResources resources, Outdoors? outdoors = null)
{
    private readonly MeshQueue _meshes = new(resources);
    private readonly WorldQuads _quads = new(resources);
    private Viewpoint _view;
    private Lighting _lighting = new();
    private bool _shadowsDrawn;
    private SceneRecipe _gathered = new(), _drawn = new();
    private bool _hasDrawn;

    /// <summary>What the next picture shows; gathering empties it, so that no dead scene is kept alive.</summary>
    public SceneContents Contents { get; } = new();

    /// <summary>
    /// Whether what was gathered last draws the same picture as the last one drawn, which the caller may still have.
    /// </summary>
    public bool Unchanged { get; private set; }

    /// <summary>Works out what to draw. This may draw other pictures, such as a portrait on a sprite.</summary>
    public void Gather(in Viewpoint view, Lighting lighting)
    {
        (_view, _lighting, _shadowsDrawn) = (view, lighting, false);
        outdoors?.Shadows.Aim(view, lighting);
        _meshes.Gather(Contents, view, lighting, outdoors?.Shadows);
        _quads.Gather(Contents, view, lighting);
        Contents.Clear();

        _gathered.Clear();
        _gathered.Add(view);
        Describe(lighting, _gathered);
        _meshes.Describe(_gathered);
        _quads.Describe(_gathered);
        Unchanged = _hasDrawn && _gathered.SameAs(_drawn);
    }

    /// <summary>For when the last picture drawn is gone, or may have been drawn over.</summary>
    public void Forget() => _hasDrawn = Unchanged = false;

    /// <summary>Lets go of what was gathered, for a picture that is not drawn since the last one stands.</summary>
    public void Skip()
    {
        resources.Pictures.FinishPainting();
        _quads.Drop();
    }

    /// <summary>
    /// Draws what was gathered into the shadow map, which nothing else reads until <see cref="Draw"/>. It may come
    /// before the last picture is shown.
    /// </summary>
    public void DrawShadows()
    {
        if (_shadowsDrawn)
            return;

        _shadowsDrawn = true;
        resources.Pictures.FinishPainting();
        outdoors?.Shadows.Draw(_meshes);
    }

    /// <summary>Draws what was gathered.</summary>
    public void Draw(SceneTarget target)
    {
        (_gathered, _drawn, _hasDrawn) = (_drawn, _gathered, true);
        DrawShadows();
        _shadowsDrawn = false;
        // Outdoors the sky fills whatever the scene leaves, so only the depths need wiping: a software renderer pays
        // for every pixel that it wipes.
        if (outdoors is null)
            target.Clear(Color.Clear);
        else
            target.ClearDepths();
        _quads.DrawCores();
        resources.Surfaces.BeginPicture(_view, _lighting, outdoors?.Shadows);
        _meshes.DrawSolid();
        outdoors?.Sky.Draw(_view, _lighting);
        _quads.DrawDecals();
        _meshes.DrawSeeThrough();
        _quads.DrawFlats();
    }

    /// <summary>The light, and the game's clock, by which the clouds drift.</summary>
    private void Describe(Lighting lighting, SceneRecipe recipe)
    {
        recipe.Add((lighting.SunDirection, lighting.SunColor, lighting.SunStrength, lighting.AmbientSky));
        recipe.Add((lighting.AmbientEquator, lighting.AmbientGround, lighting.FigureLight, lighting.Zenith));
        recipe.Add((lighting.Clouds, lighting.Stars, lighting.Fog, lighting.FogStart, lighting.FogEnd));
        recipe.Add((lighting.Reflection, outdoors is null ? 0 : Time.Now));
    }
}
