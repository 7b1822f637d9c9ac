using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>Collects blended polygons and draws them in order, one call to each run that shares a texture.</summary>
internal sealed unsafe class QuadBatch(GpuResources resources)
{
    private readonly GrowingBuffer<QuadVertex> _vertices = new();
    private readonly GrowingBuffer<int> _indices = new();
    private readonly List<(Style Style, int First)> _runs = [];
    private readonly Geometry _geometry = new(QuadVertex.Layout);

    /// <summary>
    /// The fewest pixels across a picture whose clear parts are left out. A smaller one is drawn whole: it spares few
    /// pixels, and the renderer sets up the many triangles of a footprint one by one, on a single thread.
    /// </summary>
    private const float LeastTrimmed = 128;

    /// <summary>
    /// How many times larger than it is stored a picture that squarely faces the viewer is shown at least to be read
    /// as one that is only ever magnified. Each of its pixels is, by the same, with room to spare for the bias of the
    /// picture shader.
    /// </summary>
    private const float LeastMagnified = 1.5f;

    /// <summary>Whether solid things hide what is added from now on.</summary>
    public bool DepthTested { get; set; }

    /// <summary>The pixels to which what is added from now on is confined.</summary>
    public PixelBox? Clip { get; set; }

    /// <summary>Room for the corners of a convex polygon, in order round it, which the caller must fill.</summary>
    public Span<QuadVertex> Add(Texture texture, int corners = 4) => Add(texture, corners, magnified: false);

    /// <summary>
    /// Adds a whole picture by its bottom left corner and its two sides. One that squarely faces the viewer, at so
    /// many pixels to a unit, is drawn only where it shows when it is large on the screen.
    /// </summary>
    public void AddPicture(
        Texture texture, Vector3 corner, Vector3 across, Vector3 up, Rgba color, float pixelsPerUnit = 0)
    {
        if (AddTrimmed(texture, corner, across, up, color, pixelsPerUnit))
            return;

        var quad = Add(texture, 4, Shown(texture, across, up, pixelsPerUnit).Magnified);
        quad[0] = new QuadVertex(corner, Vector2.Zero, color);
        quad[1] = new QuadVertex(corner + up, Vector2.UnitY, color);
        quad[2] = new QuadVertex(corner + up + across, Vector2.One, color);
        quad[3] = new QuadVertex(corner + across, Vector2.UnitX, color);
    }

    /// <summary>
    /// Adds a whole picture as <see cref="AddPicture"/> does, if it is large enough to be drawn only where it shows;
    /// false, and nothing added, if not.
    /// </summary>
    public bool AddTrimmed(Texture texture, Vector3 corner, Vector3 across, Vector3 up, Rgba color, float pixelsPerUnit)
    {
        var (trimmed, magnified) = Shown(texture, across, up, pixelsPerUnit);
        var readMagnified = magnified && ReadMagnified(texture);
        var footprint = readMagnified ? texture.MagnifiedFootprint : texture.Footprint;
        if (!trimmed || footprint is null)
            return false;

        if ((readMagnified ? texture.MagnifiedHole : texture.Hole) is { Length: > 0 } hole)
            AddRing(texture, footprint, hole, corner, across, up, color, magnified);
        else
            AddFan(texture, footprint, corner, across, up, color, magnified);
        return true;
    }

    /// <summary>
    /// Where a picture that <see cref="AddPicture"/> so adds hides what lies behind it, if it is known: the points of
    /// the picture round its centre.
    /// </summary>
    public static Vector2[]? CoreOf(Texture texture, Vector3 across, Vector3 up, float pixelsPerUnit)
    {
        var (trimmed, magnified) = Shown(texture, across, up, pixelsPerUnit);
        return !trimmed ? null : magnified && ReadMagnified(texture) ? texture.MagnifiedCore : texture.Core;
    }

    /// <summary>Adds a character by its pen point and the two sides of its em square.</summary>
    public void AddGlyph(char character, Vector3 pen, Vector3 across, Vector3 up, in GlyphInk ink)
    {
        if (resources.Glyphs.Find(character) is not { } glyph)
            return;

        var quad = Add(resources.Glyphs.Texture);
        var growth = MathF.Min(ink.Growth, GlyphField.MostGrowth);
        for (var i = 0; i < 4; i++)
        {
            var em = glyph.Corner(i, growth);
            var color = ink.Bottom.Mix(ink.Top, em.Y / Typeface.Text.CapHeight);
            quad[i] = new QuadVertex(pen + across * em.X + up * em.Y, glyph.UvAt(em), Rgba.Premultiplied(color), growth);
        }
    }

    public void Describe(SceneRecipe recipe)
    {
        recipe.Add(_vertices.Span);
        recipe.Add(_indices.Span);
        foreach (var (style, first) in _runs)
        {
            recipe.Add(style.Texture);
            recipe.Add((first, style.Clip ?? new PixelBox(-1, -1, -1, -1)));
            recipe.Add(style.DepthTested);
            recipe.Add(style.Magnified);
        }
    }

    /// <summary>Empties the batch without drawing it.</summary>
    public void Drop()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
    }

    /// <summary>Draws into the bound framebuffer, given unless it is the scene's, and empties the batch.</summary>
    public void Flush(in Matrix4x4 toClip, Framebuffer? bound = null)
    {
        if (_runs.Count == 0)
            return;

        _geometry.Fill<QuadVertex>(_vertices.Span, _indices.Span, Gl.StreamDraw);
        var runs = CollectionsMarshal.AsSpan(_runs);
        for (var i = 0; i < runs.Length; i++)
        {
            Use(runs[i].Style, toClip, bound);
            var end = i + 1 < runs.Length ? runs[i + 1].First : _indices.Count;
            _geometry.Draw(new IndexRange(runs[i].First, end - runs[i].First));
        }

        Gl.Disable(Gl.ScissorTest);
        Sampler.Unbind();
        Drop();
    }

    /// <summary>
    /// Room for a polygon. A picture that is only ever magnified is read without its smaller copies, if it has any and
    /// stops at its edges, as the sampler that reads it so does.
    /// </summary>
    private Span<QuadVertex> Add(Texture texture, int corners, bool magnified)
    {
        magnified &= ReadMagnified(texture);
        var style = new Style(texture, DepthTested, Clip, magnified);
        if (_runs.Count == 0 || _runs[^1].Style != style)
            _runs.Add((style, _indices.Count));

        var indices = _indices.Extend((corners - 2) * 3);
        for (var i = 0; i < corners - 2; i++)
        {
            indices[i * 3] = _vertices.Count;
            indices[i * 3 + 1] = _vertices.Count + i + 1;
            indices[i * 3 + 2] = _vertices.Count + i + 2;
        }

        return _vertices.Extend(corners);
    }

    /// <summary>
    /// Whether a picture added by its sides, at so many pixels to a unit, is trimmed to where it shows, and whether it
    /// is only ever magnified.
    /// </summary>
    private static (bool Trimmed, bool Magnified) Shown(Texture texture, Vector3 across, Vector3 up, float perUnit)
    {
        var (wide, high) = (across.Length() * perUnit, up.Length() * perUnit);
        var magnified = MathF.Min(wide / texture.Width, high / texture.Height) >= LeastMagnified;
        var halved = wide >= texture.Width / 2f && high >= texture.Height / 2f;
        return (halved && MathF.Min(wide, high) >= LeastTrimmed, magnified);
    }

    /// <summary>Whether a picture that is only ever magnified is read at its full size alone.</summary>
    private static bool ReadMagnified(Texture texture) => texture.Mipmapped && texture.Wrapping == Gl.ClampToEdge;

    /// <summary>The picture's footprint as a fan from its centre.</summary>
    private void AddFan(
        Texture texture, Vector2[] footprint, Vector3 corner, Vector3 across, Vector3 up, Rgba color, bool magnified)
    {
        if (footprint.Length == 0)
            return;

        var fan = Add(texture, footprint.Length + 2, magnified);
        fan[0] = Corner(new Vector2(0.5f));
        for (var i = 0; i < footprint.Length; i++)
            fan[i + 1] = Corner(footprint[i]);
        fan[^1] = fan[1];

        QuadVertex Corner(Vector2 uv) => new(corner + across * uv.X + up * uv.Y, uv, color);
    }

    /// <summary>The footprint without its hole, as a quad between each two of their rays.</summary>
    private void AddRing(
        Texture texture,
        Vector2[] footprint,
        Vector2[] hole,
        Vector3 corner,
        Vector3 across,
        Vector3 up,
        Rgba color,
        bool magnified)
    {
        for (var ray = 0; ray < footprint.Length; ray++)
        {
            var next = (ray + 1) % footprint.Length;
            var quad = Add(texture, 4, magnified);
            quad[0] = Corner(footprint[ray]);
            quad[1] = Corner(footprint[next]);
            quad[2] = Corner(hole[next]);
            quad[3] = Corner(hole[ray]);
        }

        QuadVertex Corner(Vector2 uv) => new(corner + across * uv.X + up * uv.Y, uv, color);
    }

    private void Use(in Style style, in Matrix4x4 toClip, Framebuffer? bound)
    {
        var shader = style.Texture == resources.Glyphs.Texture ? resources.GlyphShader : resources.PictureShader;
        shader.Use();
        shader.Set("worldToClip", toClip);
        shader.Set("picture", style.Texture);
        if (style.Magnified)
            resources.Magnifying.Bind();
        else
            Sampler.Unbind();
        shader.Set("field", GlyphAtlas.Measures);
        GpuState.SeeThrough(style.DepthTested);
        GpuState.Switch(Gl.ScissorTest, style.Clip is not null);
        if (style.Clip is { } box)
            Gl.Scissor(box.X + (bound?.X ?? 0), box.Y + (bound?.Y ?? 0), box.Width, box.Height);
    }

    private readonly record struct Style(Texture Texture, bool DepthTested, PixelBox? Clip, bool Magnified);
}

/// <summary>
/// How a glyph is filled: a gradient from the baseline to the height of a capital, widened by some ems.
/// </summary>
internal readonly record struct GlyphInk(Color Bottom, Color Top, float Growth = 0);
