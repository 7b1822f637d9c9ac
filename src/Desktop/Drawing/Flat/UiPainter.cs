/*
 * Collects the UI's quads, glyphs and particles in one batch and draws them together, in the order
 * added, so later ones cover earlier ones. Gather hands the painter to the screen's Paint, and
 * Draw then flushes the batch, which also empties it. Clipping and trimming both depend on the
 * pixel scale that Gather stores before it paints.
 */
namespace LastLift.Desktop;

/// <summary>Draws the UI over a finished scene.</summary>
internal sealed class UiPainter(GpuResources resources) : IUiPainter
{
    /// <summary>
    /// Maps x from 0 to Screen.Width onto -1 to 1, and y likewise; depth is flattened to 0.
    /// </summary>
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
        // Bound just before the flush, which draws into whatever is bound and uses the target only
        // to shift the clip boxes.
        target.Bind();
        _batch.Flush(CanvasToClip, target);
    }

    public void Clip(Rect area)
    {
        // Rounding both edges, not the size, lets neighbours meet: at 1.2 pixels a unit, 0 to 3
        // and 3 to 6 become pixels 0 to 4 and 4 to 7. An inverted area becomes empty, as a scissor
        // box may not have a negative size.
        var min = Vector2.Round(area.Min * _pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(area.Max * _pixelsPerUnit) - min, Vector2.Zero);
        _batch.Clip = new PixelBox((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Quad(Picture? picture, in UiQuad quad)
    {
        picture ??= PlainPictures.White;
        var repeats = IsBeyond(quad.A.Uv) || IsBeyond(quad.C.Uv);
        if (!repeats && AddTrimmed(resources.Pictures[picture], quad))
            return;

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

    /// <summary>
    /// Without a viewpoint the pixel scale passed on is 0, so these pictures are not trimmed.
    /// </summary>
    public void Particles(ParticleEmitter emitter, Color tint) =>
        _batch.AddParticles(emitter, resources.Pictures, tint);

    /// <summary>
    /// A whole picture on a parallelogram of one colour, as a wheel's segment or a glow is, goes in only where it
    /// shows, if it is large: a software renderer pays for every clear pixel that it blends.
    /// </summary>
    private bool AddTrimmed(Texture texture, in UiQuad quad)
    {
        ReadOnlySpan<UiCorner> corners = [quad.A, quad.B, quad.C, quad.D];
        var color = quad.A.Color;
        var (origin, alongU, alongV) = (-1, -1, -1);
        for (var i = 0; i < 4; i++)
        {
            if (corners[i].Color != color)
                return false;

            (origin, alongU, alongV) = corners[i].Uv switch
            {
                { X: 0, Y: 0 } => (i, alongU, alongV),
                { X: 1, Y: 0 } => (origin, i, alongV),
                { X: 0, Y: 1 } => (origin, alongU, i),
                _ => (origin, alongU, alongV),
            };
        }

        // The four indices add up to 6, so with the others at 0, 3 and 1 the opposite corner is 2.
        var opposite = 6 - origin - alongU - alongV;
        if (origin < 0 || alongU < 0 || alongV < 0 || opposite is < 0 or > 3 || corners[opposite].Uv != Vector2.One)
            return false;

        var corner = corners[origin].Position;
        var (across, up) = (corners[alongU].Position - corner, corners[alongV].Position - corner);
        // The batch works out the fourth corner from the two sides, so a quad that bends from a
        // parallelogram by over a thousandth of their summed lengths is refused.
        var skew = Vector2.Distance(corner + across + up, corners[opposite].Position);
        if (skew > 1e-3f * (across.Length() + up.Length()))
            return false;

        return _batch.AddTrimmed(
            texture,
            new Vector3(corner, 0),
            new Vector3(across, 0),
            new Vector3(up, 0),
            Rgba.Premultiplied(color),
            _pixelsPerUnit.Y);
    }

    /// <summary>
    /// The spare 0.001 keeps a coordinate such as 1.0005 from counting as a repeat.
    /// </summary>
    private static bool IsBeyond(Vector2 uv) => Vector2.GreaterThanAny(Vector2.Abs(uv - new Vector2(0.5f)), new(0.501f));

    private static QuadVertex VertexOf(in UiCorner corner) =>
        new(new Vector3(corner.Position, 0), corner.Uv, Rgba.Premultiplied(corner.Color));
}
