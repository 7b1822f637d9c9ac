/*
 * Checks how interface rectangles are placed, how a grid arranges its cells and how text is fitted
 * and coloured. The expected coordinates are worked out from a canvas whose centre is (540, 960),
 * with y pointing up. Rectangles answer at once when moved or resized, but the grid is read only
 * after a frame has run.
 */
namespace LastLift.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly UiRect _ui = UiLayer.Create("Ui");

    public LayoutTests() => Stage.Spawn(_ui);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_rectangle_keeps_to_its_anchors_when_it_is_adopted_moved_and_its_parent_grows()
    {
        var panel = _ui.Child("Panel", Place.Sized(400, 200));
        var corner = panel.Adopt(new UiRect("Corner", Place.TopRight(-10, -20, 50, 50)));
        var inner = panel.Child("Inner", Place.Inset(left: 100));
        // Half the panel is (200, 100), and the corner's offset of (-10, -20) from its top right
        // leaves (190, 80).
        Assert.Equal(Screen.Centre + new Vector2(190, 80), corner.Position.XY);

        corner.Position += Vector3.Left * 30;
        panel.Size = new Vector2(600, 200);

        Assert.Equal(new Vector2(-40, -20), corner.Offset);
        // The move left made the offset -40, and half the wider panel is 300, which gives 260.
        Assert.Equal(Screen.Centre + new Vector2(260, 80), corner.Position.XY);
        // The panel now spans x from 240 to 840, and the inset of 100 moves only the left edge, to
        // 340.
        Assert.Equal(new Rect(new Vector2(340, 860), new Vector2(840, 1060)), inner.OnCanvas);
    }

    [Fact]
    public void A_grid_closes_the_gap_of_a_hidden_cell_and_shrinks()
    {
        var grid = _ui.Child("Grid", Place.Hanging(0));
        grid.Add(new GridLayout { Columns = 2, Spacing = 10, FitsChildren = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child("Cell", Place.Sized(100, 100))).ToList();
        _world.RunFrames();
        var second = cells[1].Position;
        // Three cells in two columns need two rows: 100 + 10 + 100 = 210. With one hidden, a
        // single row of 100 is left.
        Assert.Equal(210, grid.Size.Y);

        cells[1].Active = false;
        _world.RunFrames();

        Assert.Equal(second, cells[2].Position);
        Assert.Equal(100, grid.Size.Y);
    }

    /// <summary>
    /// A single word cannot wrap, so it shrinks to fit 300; in 100 even the smallest size is too
    /// wide and it overflows.
    /// </summary>
    [Theory]
    [InlineData("GO", 400, 80, 1, false, false)]
    [InlineData("CLAIM YOUR REWARD", 400, 200, 2, false, false)]
    [InlineData("ПРОДОЛЖИТЬ", 300, 200, 1, true, false)]
    [InlineData("ПРОДОЛЖИТЬ", 100, 200, 1, true, true)]
    [InlineData("A\nB", 400, 200, 2, false, false)]
    public void Text_wraps_first_then_shrinks_but_never_below_the_smallest_size(
        string text, float width, float height, int lines, bool shrunk, bool overflows)
    {
        var layout = _ui.Child("Text", Place.Sized(width, height)).Add(new Label { Text = text, Size = 56 }).Layout;

        // Glyphs on one line share their pen's height, so the distinct heights count the lines.
        Assert.Equal(lines, layout.Glyphs.DistinctBy(glyph => glyph.Pen.Y).Count());
        Assert.Equal(shrunk, layout.Size < 56);
        Assert.Equal(overflows, layout.Overflows);
        Assert.True(layout.Size >= Label.SmallestSize);
    }

    [Fact]
    public void A_colour_tag_tints_its_stretch_and_is_not_shown()
    {
        var layout = new TextLayout();

        // The last "<" opens no tag, so it must be shown as text. A glyph outside the tag has a
        // null colour.
        layout.Arrange("1<color=#FF0000>2</color><3", 40, 40, Vector2.Zero, TextAlign.Left);

        Assert.Equal("12<3", string.Concat(layout.Glyphs.Select(glyph => glyph.Character)));
        Assert.Equal([null, new Color(1, 0, 0), null, null], layout.Glyphs.Select(glyph => glyph.Color));
    }
}
