namespace LastLift.Desktop;

/// <summary>Draws a picture of some nodes. It only reads them.</summary>
internal sealed class SceneRenderer(GpuResources resources)
{
    private readonly MeshQueue _meshes = new(resources);
    private readonly WorldQuads _quads = new(resources);

    /// <summary>What the next picture shows; drawing empties it, so that no dead scene is kept alive.</summary>
    public SceneContents Contents { get; } = new();

    /// <summary>Draws with a sky and shadows, or, without <paramref name="outdoors"/>, on a clear ground.</summary>
    public void Draw(in Viewpoint view, Lighting lighting, SceneTarget target, Outdoors? outdoors = null)
    {
        // Gathering may draw other pictures, such as a portrait on a sprite, so it comes before any drawing.
        outdoors?.Shadows.Aim(view, lighting);
        _meshes.Gather(Contents, view, outdoors?.Shadows);
        _quads.Gather(Contents, view, lighting);
        Contents.Clear();

        outdoors?.Shadows.Draw(_meshes);
        target.Clear(Color.Clear);
        resources.Surfaces.BeginPicture(view, lighting, outdoors?.Shadows);
        _meshes.DrawSolid();
        outdoors?.Sky.Draw(view, lighting);
        _quads.DrawDecals();
        _meshes.DrawSeeThrough();
        _quads.DrawFlats();
    }
}
