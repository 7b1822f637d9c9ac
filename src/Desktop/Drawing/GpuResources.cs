/*
 * Makes the shaders, caches and shared geometry once and lends them to the drawing code. The two
 * edge shaders wait until they are first read, while the others are made with the object. A
 * full-picture pass puts its shader in use and sets its uniforms before it calls CoverPicture.
 */
namespace LastLift.Desktop;

/// <summary>What every picture of one window shares.</summary>
internal sealed class GpuResources
{
    private readonly Geometry _cover = new([VertexMember.Floats(2)]);

    public GpuResources(Quality quality)
    {
        GpuState.Prepare();
        Quality = quality;
        Pictures = new PictureTextures(this);
        // The long edge runs through (1, 1), since x + y = 2 along it, so the triangle holds the
        // whole clip square from -1 to 1.
        _cover.Fill<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2], Gl.StaticDraw);
    }

    public Quality Quality { get; }
    public GpuCache<Mesh, PreparedMesh> Meshes { get; } = new(mesh => new PreparedMesh(mesh));
    public DetailLevels Detail { get; } = new();
    public WorkCrew Crew { get; } = WorkCrew.ForThisMachine();
    public PictureTextures Pictures { get; }
    public SurfaceShaders Surfaces { get; } = new();
    public GlyphAtlas Glyphs { get; } = new();
    public Sampler Magnifying { get; } = Sampler.Magnifying();
    public ShaderProgram PictureShader { get; } = new("quad");
    public ShaderProgram GlyphShader { get; } = new("quad", "GLYPH");
    public ShaderProgram EdgeFinder => field ??= new ShaderProgram("edges", "FIND");
    public ShaderProgram EdgeSmoother => field ??= new ShaderProgram("edges");

    /// <summary>Draws one triangle that covers the whole picture, with the shader in use.</summary>
    public void CoverPicture()
    {
        GpuState.Switch(Gl.Culling, false);
        _cover.Draw(new IndexRange(0, 3));
    }
}
