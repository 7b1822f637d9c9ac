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

    /// <summary>What the next picture shows; gathering empties it, so that no dead scene is kept alive.</summary>
    public SceneContents Contents { get; } = new();

    /// <summary>Works out what to draw. This may draw other pictures, such as a portrait on a sprite.</summary>
    public void Gather(in Viewpoint view, Lighting lighting)
    {
        (_view, _lighting) = (view, lighting);
        outdoors?.Shadows.Aim(view, lighting);
        _meshes.Gather(Contents, view, outdoors?.Shadows);
        _quads.Gather(Contents, view, lighting);
        Contents.Clear();
    }

    /// <summary>Draws what was gathered.</summary>
    public void Draw(SceneTarget target)
    {
        resources.Pictures.FinishPainting();
        outdoors?.Shadows.Draw(_meshes);
        target.Clear(Color.Clear);
        resources.Surfaces.BeginPicture(_view, _lighting, outdoors?.Shadows);
        _meshes.DrawSolid();
        outdoors?.Sky.Draw(_view, _lighting);
        _quads.DrawDecals();
        _meshes.DrawSeeThrough();
        _quads.DrawFlats();
    }
}
