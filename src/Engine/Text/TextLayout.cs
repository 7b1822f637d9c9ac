namespace LastLift.Engine;

/// <summary>
/// Sets a text in a box: wraps it at blanks, shrinks it until it fits, and centres the block vertically.
/// A stretch between <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> takes that colour.
/// </summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float ShrinkStep = 0.95f;
    private const string ColorOpens = "<color=#";
    private const string ColorCloses = "</color>";

    private readonly List<(char Character, Color? Color)> _characters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    /// <summary>The font size that was used.</summary>
    public float Size { get; private set; }

    /// <summary>The width and height that the text takes up.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>True when the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays the text out. A side of the box that is 0 sets no limit.</summary>
    public void Arrange(string text, float size, float minSize, Vector2 box, TextAlign align)
    {
        ReadTags(text);
        Size = size;
        while ((Overflows = !TryBreakLines(box)) && Size > minSize)
            Size = MathF.Max(minSize, Size * ShrinkStep);

        Place(box.X, align);
    }

    private void ReadTags(ReadOnlySpan<char> text)
    {
        _characters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(ColorCloses))
            {
                (color, length) = (null, ColorCloses.Length);
            }
            else if (text.StartsWith(ColorOpens) && text.IndexOf('>') is > 0 and var end)
            {
                color = Color.Hex(Convert.ToUInt32(text[ColorOpens.Length..end].ToString(), 16));
                length = end + 1;
            }
            else
            {
                _characters.Add((text[0], color));
            }

            text = text[length..];
        }
    }

    private bool TryBreakLines(Vector2 box)
    {
        _lines.Clear();
        var limit = box.X > 0 ? box.X : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start < _characters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(NextLine(start, limit));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        Extent = new Vector2(widest, Size * (1 + LineHeight * Math.Max(0, _lines.Count - 1)));
        return widest <= limit && (box.Y <= 0 || Extent.Y <= box.Y);
    }

    /// <summary>Takes as many whole words as fit, and always at least one.</summary>
    private (int Start, int End, float Width) NextLine(int start, float limit)
    {
        var line = (Start: start, End: -1, Width: 0f);
        var width = 0f;
        for (var i = start; ; i++)
        {
            var character = i < _characters.Count ? _characters[i].Character : '\n';
            if (character is ' ' or '\n')
            {
                if (width > limit && line.End >= 0)
                    return line;

                line = (start, i, width);
                if (character == '\n')
                    return line;
            }

            width += Typeface.Text.Advance(character) * Size;
        }
    }

    private void Place(float boxWidth, TextAlign align)
    {
        _glyphs.Clear();
        // Capitals and digits, not the full line with its descenders, are what the eye centres.
        var y = ((_lines.Count - 1) * LineHeight - Typeface.Text.CapHeight) * Size / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = align switch
            {
                TextAlign.Left => -boxWidth / 2,
                TextAlign.Right => boxWidth / 2 - width,
                _ => -width / 2,
            };
            for (var i = start; i < end; i++)
            {
                var (character, color) = _characters[i];
                if (character != ' ')
                    _glyphs.Add(new PlacedGlyph(character, new Vector2(x, y), color));
                x += Typeface.Text.Advance(character) * Size;
            }

            y -= LineHeight * Size;
        }
    }
}
