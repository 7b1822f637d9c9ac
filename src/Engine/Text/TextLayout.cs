namespace LastLift.Engine;

/// <summary>
/// Sets a text in a box: wraps it at blanks, shrinks it until it fits, and centres the block vertically. A word that
/// is wider than the box even at the smallest size breaks after its slashes, so that a path is shown as it is written.
/// A paragraph's last line is not left with a word or two alone while the line above can spare some, and a word of
/// one letter stays with the word after it.
/// A stretch between <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> takes that colour.
/// </summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float ShrinkStep = 0.95f;
    private const string ColorOpens = "<color=#";
    private const string ColorCloses = "</color>";

    private readonly List<(char Character, Color? Color)> _characters = [];
    private readonly List<Line> _lines = [];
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
        if (!Fit(size, minSize, box, inWords: false))
            Fit(size, minSize, box, inWords: true);

        Place(box.X, align);
    }

    private bool Fit(float size, float minSize, Vector2 box, bool inWords)
    {
        Size = size;
        while ((Overflows = !TryBreakLines(box, inWords)) && Size > minSize)
            Size = MathF.Max(minSize, Size * ShrinkStep);
        return !Overflows;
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

    private bool TryBreakLines(Vector2 box, bool inWords)
    {
        _lines.Clear();
        var limit = box.X > 0 ? box.X : float.MaxValue;
        for (var start = 0; start < _characters.Count; start = _lines[^1].Next)
        {
            _lines.Add(NextLine(start, limit, inWords));
            if (_lines.Count > 1 && EndsParagraph(_lines[^1]))
                TakeWordsDown(_lines.Count - 1, limit);
        }

        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        Extent = new Vector2(widest, Size * (1 + LineHeight * Math.Max(0, _lines.Count - 1)));
        return widest <= limit && (box.Y <= 0 || Extent.Y <= box.Y);
    }

    /// <summary>
    /// Takes as many whole words as fit, and always at least one. A word wider than the whole line may, when
    /// <paramref name="inWords"/>, break after a slash, as a folder's path has no blanks of its own.
    /// </summary>
    private Line NextLine(int start, float limit, bool inWords)
    {
        var line = new Line(start, -1, start, 0);
        var slash = line;
        var width = 0f;
        for (var i = start; ; i++)
        {
            var character = i < _characters.Count ? _characters[i].Character : '\n';
            if (character == '\n' || BreaksAt(i))
            {
                if (width > limit && line.End >= 0)
                    return line;

                line = new Line(start, i, i + 1, width);
                if (character == '\n')
                    return line;
            }

            width += Typeface.Text.Advance(character) * Size;
            if (inWords && line.End < 0 && width > limit && slash.End > start)
                return slash;
            if (character is '/' or '\\')
                slash = new Line(start, i + 1, i + 1, width);
        }
    }

    private bool EndsParagraph(Line line) => line.Next > _characters.Count || _characters[line.End].Character == '\n';

    /// <summary>
    /// Gives a paragraph's last line words from the line above while it holds a single word, or fills less than half
    /// of the box and would stay the shorter line. The line above keeps two words at least.
    /// </summary>
    private void TakeWordsDown(int last, float limit)
    {
        while (true)
        {
            var (above, below) = (_lines[last - 1], _lines[last]);
            var alone = !HasBlank(below.Start, below.End);
            if (!BreaksAt(above.End) || (!alone && below.Width >= limit / 2))
                return;

            var cut = LastBlank(above.Start, above.End);
            if (cut < 0 || LastBlank(above.Start, cut) < 0)
                return;

            var (upper, lower) = (WidthOf(above.Start, cut), WidthOf(cut + 1, below.End));
            if (lower > limit || (!alone && lower > upper))
                return;

            _lines[last - 1] = above with { End = cut, Next = cut + 1, Width = upper };
            _lines[last] = below with { Start = cut + 1, Width = lower };
        }
    }

    private bool HasBlank(int start, int end) => LastBlank(start, end) >= 0;

    private int LastBlank(int start, int end)
    {
        for (var i = end - 1; i > start; i--)
        {
            if (BreaksAt(i))
                return i;
        }

        return -1;
    }

    /// <summary>At a blank, but not after a word of one letter, which reads as part of the next.</summary>
    private bool BreaksAt(int i) =>
        _characters[i].Character == ' '
        && !(i > 0 && char.IsLetter(_characters[i - 1].Character) && (i == 1 || _characters[i - 2].Character == ' '));

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Typeface.Text.Advance(_characters[i].Character) * Size;
        return width;
    }

    private void Place(float boxWidth, TextAlign align)
    {
        _glyphs.Clear();
        // Capitals and digits, not the full line with its descenders, are what the eye centres.
        var y = ((_lines.Count - 1) * LineHeight - Typeface.Text.CapHeight) * Size / 2;
        foreach (var (start, end, _, width) in _lines)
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

    /// <summary>Characters from start to end are shown; the next line begins at next.</summary>
    private readonly record struct Line(int Start, int End, int Next, float Width);
}
