namespace LastLift.Engine;

/// <summary>
/// A text that wraps and shrinks to fit its rectangle; see <see cref="TextLayout"/> for coloured stretches.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Smaller text is hard to read in a small window.</summary>
    public const float SmallestSize = 28;

    private readonly TextLayout _layout = new();
    private (string? Text, float Size, Vector2 Box, TextAlign Align) _arranged;

    public string Text { get; set; } = "";

    /// <summary>The font size that it takes when there is room.</summary>
    public float Size { get; set; } = 44;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Color Outline { get; set; } = Color.Black;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far, in ems, a shadow in the outline's colour falls below the text.</summary>
    public float ShadowDrop { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Size, Rect.Size, Align);
            if (_arranged != wanted)
                _layout.Arrange(Text, Size, MathF.Min(Size, SmallestSize), Rect.Size, Align);
            _arranged = wanted;
            return _layout;
        }
    }

    protected internal override void Paint(in UiPen pen)
    {
        // All borders go first, or each would bite into the letter before it.
        if (ShadowDrop > 0)
            PaintBorder(pen, ShadowDrop);
        if (OutlineWidth > 0)
            PaintBorder(pen, drop: 0);

        var glyphs = Layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (top, bottom) = (pen.Top, pen.Bottom);
            if (glyphs[i].Color is { } own)
                top = bottom = (own * pen.Tint).WithAlpha(top.A);
            pen.Painter.Glyph(new UiGlyph(glyphs[i].Character, MatrixOf(glyphs[i], pen, 0), top, bottom, 0));
        }
    }

    private void PaintBorder(in UiPen pen, float drop)
    {
        // The border lies under the letters too, so it fades faster than they do or it would muddy them.
        var alpha = pen.Top.A * pen.Top.A * Outline.A;
        var color = (Outline * pen.Tint).WithAlpha(alpha);
        var glyphs = Layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
            pen.Painter.Glyph(
                new UiGlyph(glyphs[i].Character, MatrixOf(glyphs[i], pen, drop), color, color, OutlineWidth));
    }

    private Matrix3x2 MatrixOf(PlacedGlyph glyph, in UiPen pen, float drop)
    {
        var size = _layout.Size;
        var origin = Rect.Area.Centre + glyph.Pen;
        return new Matrix3x2(size, 0, 0, size, origin.X, origin.Y - drop * size) * pen.ToCanvas;
    }
}
