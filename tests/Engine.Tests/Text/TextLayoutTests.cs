/*
 * Checks where TextLayout breaks lines, when it shrinks text and when it reports an overflow. Each
 * test arranges a text in a box and reads the result back through LinesOf, which rebuilds the
 * lines from the glyphs' heights. The boxes have a height of zero, which the tests expect not to
 * count as an overflow. Where the exact break matters, the box is measured with WidthOf, so the
 * cases do not depend on the font's widths in numbers.
 */
namespace LastLift.Engine.Tests;

public sealed class TextLayoutTests
{
    private const float Size = 40;

    [Theory]
    [InlineData("/home/player/.local/share/LastLift", 300)]
    [InlineData(@"C:\Users\player\AppData\Local\LastLift", 300)]
    public void A_path_wider_than_its_box_breaks_after_slashes_and_keeps_its_size(string path, float width)
    {
        var layout = new TextLayout();

        layout.Arrange(path, Size, 28, new Vector2(width, 0), TextAlign.Left);

        var lines = LinesOf(layout);
        Assert.Equal(path, string.Concat(lines));
        Assert.True(lines.Count > 1);
        // The last line is left out because it ends where the path ends, not at a break.
        Assert.All(lines[..^1], line => Assert.True(line.EndsWith('/') || line.EndsWith('\\'), line));
        Assert.Equal((Size, false), (layout.Size, layout.Overflows));
        Assert.True(layout.Extent.X <= width);
    }

    [Theory]
    [InlineData("Share 1/2", "Share 1/2 now", "Share 1/2", "now")]
    [InlineData("Share", "Share 1/2", "Share", "1/2")]
    public void A_slash_in_a_word_that_fits_is_no_place_to_break(string widest, string text, params string[] expected)
    {
        var layout = new TextLayout();

        // The one unit to spare keeps rounding from pushing the widest text out of its own box.
        layout.Arrange(text, Size, 28, new Vector2(WidthOf(widest) + 1, 0), TextAlign.Center);

        Assert.Equal(expected.Select(line => line.Replace(" ", "")), LinesOf(layout));
    }

    /// <summary>
    /// Filling lines greedily would fail here: it would leave "four" or "it" alone, or end a line
    /// with the short word "с". A written line break stays, and the text on either side of it is
    /// evened out separately.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two three four", "one two", "three four")]
    [InlineData("one two three", "one two three\nfour", "one two three", "four")]
    [InlineData("one two three", "two three four", "two three", "four")]
    [InlineData(
        "one two three", "one two three four\none two three four", "one two", "three four", "one two", "three four")]
    [InlineData("alpha beta gamma delta in", "alpha beta gamma delta in it", "alpha beta gamma", "delta in it")]
    [InlineData("уже запущена с", "уже запущена с этой папкой", "уже запущена", "с этой папкой")]
    [InlineData(
        "Всё лежит в этой папке. Её можно", "Всё лежит в этой папке. Её можно удалить.",
        "Всё лежит в этой папке.", "Её можно удалить.")]
    public void Lines_break_where_they_read_well(
        string widest, string text, params string[] expected)
    {
        var layout = new TextLayout();

        // The smallest size equals the wanted size, so the layout cannot shrink its way out of
        // breaking.
        layout.Arrange(text, Size, Size, new Vector2(WidthOf(widest) + 1, 0), TextAlign.Center);

        Assert.Equal(expected.Select(line => line.Replace(" ", "")), LinesOf(layout));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void A_long_word_without_slashes_still_overflows_rather_than_breaking()
    {
        var layout = new TextLayout();

        // The word has no place to break, so it goes down to the smallest size, 28, and still does
        // not fit in 100.
        layout.Arrange("ПЕРЕЗАГРУЗКА", Size, 28, new Vector2(100, 0), TextAlign.Center);

        Assert.Single(LinesOf(layout));
        Assert.Equal((28, true), (layout.Size, layout.Overflows));
    }

    /// <summary>
    /// Relies on a box of zero width leaving the text on one line, so that the extent is the whole
    /// text's width.
    /// </summary>
    private static float WidthOf(string text)
    {
        var layout = new TextLayout();
        layout.Arrange(text, Size, Size, Vector2.Zero, TextAlign.Left);
        return layout.Extent.X;
    }

    /// <summary>Each line's letters, without the blanks, which are not drawn.</summary>
    private static List<string> LinesOf(TextLayout layout) =>
    [
        .. layout.Glyphs.GroupBy(glyph => glyph.Pen.Y)
            .OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.Select(glyph => glyph.Character))),
    ];
}
