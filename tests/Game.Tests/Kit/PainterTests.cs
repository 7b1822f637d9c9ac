/*
 * Checks the Painter by counting the paint it puts down and by looking at the colour of its soft
 * edges. Each named figure is painted onto an icon and its summed opacity compared with an area
 * worked out by hand.
 */
using LastLift.Content;

namespace LastLift.Game.Tests;

public class PainterTests
{
    private static readonly Outline Square = Outline.Rectangle(30, 30, 40, 40);
    private static readonly Outline Disc = Outline.Circle(50, 50, 10);

    /// <summary>
    /// Areas are in units of a sheet 100 wide. The moved square keeps 19.5 by 19.75 of its 40 by 40
    /// on the sheet, about 385; the hole leaves 1600 - 314 = 1286.
    /// </summary>
    private static readonly Dictionary<string, (Action<Painter> Paint, float Area)> Figures = new()
    {
        ["a figure that leaves the sheet"] = (p => p.Fill(Square.Moved(-50.5f, 50.25f), Color.White), 385),
        ["a hole"] = (p => p.Fill([Square, Disc.Reversed()], Color.White), 1286),
        ["a stroke"] = (p => p.Stroke(Square, 4, Color.White), 637),
        ["a rim"] = (p => p.Fill(Disc, Color.White).Rim(10, Color.Black), 1257),
        ["a blur"] = (p => p.Fill(Square, Color.White, blur: 9), 1600),
        ["a clip"] = (p => p.Inside(Disc, inside => inside.Fill(Color.White)), 314),
    };

    public static TheoryData<string> Names => [.. Figures.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Paint_covers_the_area_of_its_figure(string name)
    {
        var painter = Painter.Icon(200);
        Figures[name].Paint(painter);

        // At 200 pixels a unit square holds four pixels, hence the division by 4. Summing the
        // alpha lets half-covered edge pixels count in part.
        var area = painter.Paint().Chunk(4).Sum(pixel => pixel[3] / 255f) / 4;

        Assert.Equal(Figures[name].Area, area, Figures[name].Area * 0.02f);
    }

    [Fact]
    public void Soft_and_clear_pixels_keep_the_colour_so_that_no_dark_fringe_shows()
    {
        var pixels = Painter.Icon(64).Fill(Disc, new Color(1, 0, 0), blur: 6).Paint();

        // Even fully transparent pixels must hold full red, because smoothing between neighbours
        // would otherwise mix in black.
        Assert.All(pixels.Chunk(4), pixel => Assert.Equal(255, pixel[0]));
    }
}
