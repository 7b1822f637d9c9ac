namespace LastLift.Desktop;

/// <summary>The one texture that holds the distance field of every character shown so far.</summary>
internal sealed class GlyphAtlas
{
    // Room for some 450 characters, twice what English and Russian need.
    private const int Size = 2048;

    private readonly Dictionary<char, Glyph?> _glyphs = [];
    private int _x, _y, _rowHeight;

    /// <summary>For quad.glsl: the ems in the whole range of brightness, and the ems across the atlas.</summary>
    public static Vector4 Measures => new(2 * GlyphField.Reach, Size / GlyphField.TexelsPerEm, 0, 0);

    public Texture Texture { get; } = Texture.Grey(Size, Size);

    /// <summary>Null for a character without ink.</summary>
    public Glyph? Find(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Add(character);
        return glyph;
    }

    private Glyph? Add(char character)
    {
        var contours = Typeface.Text.Outline(character);
        if (contours.Count == 0)
            return null;

        var field = new GlyphField(contours);
        if (_x + field.Width > Size)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + field.Height > Size)
        {
            Log.Error($"The glyph atlas has no room for '{character}'.");
            return null;
        }

        Texture.Write(_x, _y, field.Width, field.Height, field.Paint());
        var pen = new Vector2(_x, _y) + (new Vector2(GlyphField.Reach) - field.Min) * GlyphField.TexelsPerEm;
        _x += field.Width;
        _rowHeight = Math.Max(_rowHeight, field.Height);
        return new Glyph(field.Min, field.Max, pen / Size);
    }

    /// <summary>The corners of a character's ink in ems, and where its pen point lies in the atlas.</summary>
    public sealed record Glyph(Vector2 Min, Vector2 Max, Vector2 PenUv)
    {
        private const float RoomToSmooth = 0.035f;

        /// <summary>Clockwise from the bottom left, in ems, of the box round the widened glyph.</summary>
        public Vector2 Corner(int index, float growth)
        {
            var room = growth + RoomToSmooth;
            return new Vector2(index < 2 ? Min.X - room : Max.X + room, index is 0 or 3 ? Min.Y - room : Max.Y + room);
        }

        public Vector2 UvAt(Vector2 em) => PenUv + em * (GlyphField.TexelsPerEm / Size);
    }
}
