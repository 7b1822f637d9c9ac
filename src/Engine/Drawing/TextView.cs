namespace LastLift.Engine;

/// <summary>Shows outlined text in the world, centred on its node.</summary>
public sealed class TextView : FlatView
{
    private readonly TextLayout _layout = new();
    private string? _arranged;

    public string Text { get; set; } = "";

    /// <summary>The font size, in the node's units.</summary>
    public float Size { get; set; } = 1;

    public Color Outline { get; set; } = Color.Hex(0x1B1630);

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    /// <summary>The text set at a font size of 1.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs
    {
        get
        {
            if (_arranged != Text)
                _layout.Arrange(_arranged = Text, size: 1, minSize: 1, Vector2.Zero, TextAlign.Center);
            return _layout.Glyphs;
        }
    }
}
