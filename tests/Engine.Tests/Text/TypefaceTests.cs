/*
 * Checks glyph outlines from the text and icon typefaces by counting their contours and measuring
 * their extreme points against the baseline, cap height and advance.
 */
namespace LastLift.Engine.Tests;

public sealed class TypefaceTests
{
    /// <summary>
    /// Holes count as contours of their own: H has none, O has one and В has two, which gives 1, 2
    /// and 3.
    /// </summary>
    [Theory]
    [InlineData('H', 1)]
    [InlineData('O', 2)]
    [InlineData('В', 3)]
    public void A_capital_stands_on_the_baseline_within_its_advance(char letter, int contours)
    {
        var outline = Typeface.Text.Outline(letter);
        var points = outline.SelectMany(contour => contour).ToList();

        Assert.Equal(contours, outline.Count);
        Assert.Equal(0, points.Min(point => point.Y), 0.02);
        Assert.Equal(Typeface.Text.CapHeight, points.Max(point => point.Y), 0.02);
        Assert.InRange(points.Max(point => point.X), 0.5f, Typeface.Text.Advance(letter));
    }

    [Fact]
    public void An_accented_letter_carries_its_accent_above_it()
    {
        var top = Typeface.Text.Outline('Ё').SelectMany(contour => contour).Max(point => point.Y);

        Assert.InRange(top, Typeface.Text.CapHeight + 0.1f, 1.1f);
    }

    [Fact]
    public void The_icon_font_has_its_pictograms() => Assert.Equal(2, Typeface.Icons.Outline('\uf013').Count);
}
