namespace LastLift.Desktop;

/// <summary>Draws the UI over a finished scene.</summary>
internal sealed class UiPainter(GpuResources resources) : IUiPainter
{
    private static readonly Matrix4x4 CanvasToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly QuadBatch _batch = new(resources);
    private Vector2 _pixelsPerUnit;

    public void Gather(UiScreen screen, Vector2 pixels)
    {
        _pixelsPerUnit = pixels / Screen.Size;
        screen.Paint(this);
    }

    public void Draw(Framebuffer target)
    {
        resources.Pictures.FinishPainting();
        target.Bind();
        _batch.Flush(CanvasToClip, target);
    }

    public void Clip(Rect area)
    {
        var min = Vector2.Round(area.Min * _pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(area.Max * _pixelsPerUnit) - min, Vector2.Zero);
        _batch.Clip = new PixelBox((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Quad(Picture? picture, in UiQuad quad)
    {
        picture ??= PlainPictures.White;
        var repeats = IsBeyond(quad.A.Uv) || IsBeyond(quad.C.Uv);
        var corners = _batch.Add(repeats ? resources.Pictures.Tiled(picture) : resources.Pictures[picture]);
        corners[0] = VertexOf(quad.A);
        corners[1] = VertexOf(quad.B);
        corners[2] = VertexOf(quad.C);
        corners[3] = VertexOf(quad.D);
    }

    public void Glyph(in UiGlyph glyph) => _batch.AddGlyph(
        glyph.Character,
        new Vector3(glyph.Matrix.Z, 0),
        new Vector3(glyph.Matrix.X, 0),
        new Vector3(glyph.Matrix.Y, 0),
        new GlyphInk(glyph.Bottom, glyph.Top, glyph.Growth));

    public void Particles(ParticleEmitter emitter, Color tint) =>
        _batch.AddParticles(emitter, resources.Pictures, tint);

    private static bool IsBeyond(Vector2 uv) => Vector2.GreaterThanAny(Vector2.Abs(uv - new Vector2(0.5f)), new(0.501f));

    private static QuadVertex VertexOf(in UiCorner corner) =>
        new(new Vector3(corner.Position, 0), corner.Uv, Rgba.Premultiplied(corner.Color));
}
