using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>The decals, sprites, texts, lines and particles of one picture, sorted from far to near.</summary>
internal sealed unsafe class WorldQuads(GpuResources resources)
{
    private readonly QuadBatch _flats = new(resources);
    private readonly QuadBatch _decals = new(resources) { DepthTested = true };
    private readonly FlatCores _cores = new();
    private readonly DecalPrints _prints = new(resources);
    private readonly List<Entry> _entries = [];
    private readonly List<float> _deepestAfter = [];
    private Viewpoint _view;
    private Lighting _lighting = new();

    public void Gather(SceneContents contents, in Viewpoint view, Lighting lighting)
    {
        (_view, _lighting) = (view, lighting);
        _prints.AddTo(_decals, contents, view, lighting);

        foreach (var component in contents.Flats)
        {
            var flat = component as FlatView;
            var distance = Vector3.Distance(view.Position, component.Node.Position);
            _entries.Add(new Entry(component, flat?.OnTop ?? false, flat?.Order ?? 0, distance, _entries.Count));
        }

        CollectionsMarshal.AsSpan(_entries).Sort(static (a, b) => a.Key.CompareTo(b.Key));
        FindDeepestAfter();
        for (var i = 0; i < _entries.Count; i++)
            Add(_entries[i], _deepestAfter[i]);
        _entries.Clear();
    }

    public void Describe(SceneRecipe recipe)
    {
        _cores.Describe(recipe);
        _decals.Describe(recipe);
        _flats.Describe(recipe);
    }

    /// <summary>Lets go of what was gathered, for a picture that is not drawn.</summary>
    public void Drop()
    {
        _cores.Drop();
        _decals.Drop();
        _flats.Drop();
    }

    /// <summary>Draws into the depths alone where flat pictures will hide what lies behind them; call first.</summary>
    public void DrawCores() => _cores.Flush(_view.WorldToClip);

    public void DrawDecals()
    {
        // They lie exactly in the faces that they are printed on.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -8);
        _decals.Flush(_view.WorldToClip);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void DrawFlats() => _flats.Flush(_view.WorldToClip);

    /// <summary>
    /// For each entry, the greatest depth that anything tested against the depths reaches when it is drawn after it:
    /// a picture's middle hides nothing if that would hide some of them.
    /// </summary>
    private void FindDeepestAfter()
    {
        CollectionsMarshal.SetCount(_deepestAfter, _entries.Count);
        var deepest = float.NegativeInfinity;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _deepestAfter[i] = deepest;
            var entry = _entries[i];
            if (entry.OnTop)
                continue;

            deepest = entry.Component is SpriteView sprite
                ? MathF.Max(deepest, DeepestOf(sprite))
                : float.PositiveInfinity;
        }
    }

    /// <summary>No corner of a sprite lies farther from its pivot than its two sides together.</summary>
    private float DeepestOf(SpriteView sprite)
    {
        var (across, up) = Axes(sprite);
        var reach = across.Length() * sprite.Size.X + up.Length() * sprite.Size.Y;
        return Vector3.Dot(sprite.Node.Position - _view.Position, _view.Forward) + reach;
    }

    private void Add(in Entry entry, float deepestAfter)
    {
        _flats.DepthTested = !entry.OnTop;
        switch (entry.Component)
        {
            case SpriteView sprite:
                var clearness = entry.OnTop ? 1 : _lighting.Clearness(entry.Distance);
                AddSprite(sprite, clearness, hides: !entry.OnTop, deepestAfter);
                break;
            case TextView text:
                AddText(text);
                break;
            case ParticleEmitter emitter:
                var tint = Color.White.WithAlpha(_lighting.Clearness(entry.Distance));
                _flats.AddParticles(emitter, resources.Pictures, tint, _view);
                break;
            case LineView line:
                AddLine(line);
                break;
        }
    }

    private (Vector3 Across, Vector3 Up) Axes(FlatView flat)
    {
        if (!flat.FacesCamera)
            return (flat.Node.Matrix.X.AsVector3(), flat.Node.Matrix.Y.AsVector3());

        var scale = flat.Node.WorldScale;
        return (_view.Right * scale.X, _view.Up * scale.Y);
    }

    private void AddSprite(SpriteView sprite, float clearness, bool hides, float deepestAfter)
    {
        var (across, up) = Axes(sprite);
        across *= sprite.Size.X;
        up *= sprite.Size.Y;
        var corner = sprite.Node.Position - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        var color = Rgba.Premultiplied(sprite.Color.WithAlpha(sprite.Color.A * clearness));
        var pixels = sprite.FacesCamera ? _view.PixelsPerUnitAt(sprite.Node.Position) : 0;
        var texture = resources.Pictures[sprite.Sprite ?? PlainPictures.White];
        _flats.AddPicture(texture, corner, across, up, color, pixels);

        // Only a picture that faces the viewer lies at one depth, and only a wholly opaque one hides all behind it.
        var depth = Vector3.Dot(corner - _view.Position, _view.Forward);
        if (hides && sprite.FacesCamera && color.A == byte.MaxValue && deepestAfter < FlatCores.DepthOf(depth)
            && QuadBatch.CoreOf(texture, across, up, pixels) is { Length: > 0 } core)
            _cores.Add(core, corner, across, up, _view);
    }

    private void AddText(TextView text)
    {
        var (across, up) = Axes(text);
        across *= text.Size;
        up *= text.Size;
        var glyphs = text.Glyphs;

        // All outlines go first, or each would bite into the letter before it.
        var outline = text.Outline.WithAlpha(text.Outline.A * text.Color.A * text.Color.A);
        for (var i = 0; i < glyphs.Count && text.OutlineWidth > 0; i++)
            AddGlyph(glyphs[i], outline, text.OutlineWidth);
        for (var i = 0; i < glyphs.Count; i++)
            AddGlyph(glyphs[i], glyphs[i].Color?.WithAlpha(text.Color.A) ?? text.Color, growth: 0);

        void AddGlyph(PlacedGlyph glyph, Color color, float growth)
        {
            var pen = text.Node.Position + across * glyph.Pen.X + up * glyph.Pen.Y;
            _flats.AddGlyph(glyph.Character, pen, across, up, new GlyphInk(color, color, growth));
        }
    }

    private void AddLine(LineView line)
    {
        var texture = resources.Pictures[PlainPictures.SoftBand];
        for (var i = 1; i < line.Points.Count; i++)
        {
            var quad = _flats.Add(texture);
            (quad[0], quad[1]) = Rung(line, i - 1);
            (quad[3], quad[2]) = Rung(line, i);
        }
    }

    /// <summary>The ribbon's two edges at one of its points.</summary>
    private (QuadVertex, QuadVertex) Rung(LineView line, int index)
    {
        var points = line.Points;
        var share = (float)index / (points.Count - 1);
        var along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        var width = Scalar.Mix(line.Width, line.EndWidth ?? line.Width, share);
        var aside = Vector3.Cross(points[index] - _view.Position, along).Normalized * (width / 2);
        var color = Rgba.Premultiplied(line.Color);
        return (
            new QuadVertex(points[index] - aside, new Vector2(share, 0), color),
            new QuadVertex(points[index] + aside, new Vector2(share, 1), color));
    }

    private readonly record struct Entry(Component Component, bool OnTop, int Order, float Distance, int Found)
    {
        // The order in which they were found breaks ties, so that nothing flickers.
        public (bool, int, float, int) Key => (OnTop, Order, -Distance, Found);
    }
}
