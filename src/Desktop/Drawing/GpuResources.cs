namespace LastLift.Desktop;

/// <summary>What every picture of one window shares.</summary>
internal sealed class GpuResources
{
    public GpuResources()
    {
        GpuState.Prepare();
        Pictures = new PictureTextures(this);
    }

    public GpuCache<Mesh, PreparedMesh> Meshes { get; } = new(mesh => new PreparedMesh(mesh));
    public PictureTextures Pictures { get; }
    public SurfaceShaders Surfaces { get; } = new();
    public GlyphAtlas Glyphs { get; } = new();
    public ShaderProgram PictureShader { get; } = new("quad");
    public ShaderProgram GlyphShader { get; } = new("quad", "GLYPH");
}
