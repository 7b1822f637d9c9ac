/*
 * Fits any number of pictures into a grid by choosing the fewest columns, and so the largest
 * cells, whose rows still fit the screen's height. Build and CellSide both go through Columns, so
 * a caller can size its pictures for the grid before it is built.
 */
namespace LastLift.Playtest;

/// <summary>Lays captioned pictures out on the canvas, as large as their number allows.</summary>
internal static class ContactSheet
{
    private const float CaptionHeight = 40;

    public static float CellSide(int count) => Screen.Width / Columns(count);

    public static Node Build(IReadOnlyList<(string Caption, Picture Picture)> pictures)
    {
        var sheet = UiLayer.Create("Sheet");
        sheet.Add(new Image { Color = Color.Hex(0x5D6F94) });
        var columns = Columns(pictures.Count);
        var side = CellSide(pictures.Count);
        foreach (var (i, (caption, picture)) in pictures.Index())
        {
            var x = (i % columns + 0.5f) * side - Screen.Width / 2;
            var y = -(i / columns) * (side + CaptionHeight) - side / 2;
            // The longer side fills the cell and the other keeps its proportion: 200 by 100 in a
            // cell of 300 becomes 300 by 150.
            var size = picture.Size * side / Math.Max(picture.Width, picture.Height);
            sheet.Child(caption, Place.Top(x, y, size.X, size.Y)).Add(new Image { Sprite = picture });
            sheet.Child("Caption", Place.Top(x, y - (side + CaptionHeight) / 2, side, CaptionHeight))
                .Add(new Label { Text = caption, Size = 22 });
        }

        return sheet;
    }

    /// <summary>
    /// The division rounds rows up: 7 pictures in 3 columns need (7 + 2) / 3 = 3 rows. First throws
    /// if no column count up to the number of pictures fits.
    /// </summary>
    private static int Columns(int count) => Enumerable.Range(1, Math.Max(1, count))
        .First(columns => (count + columns - 1) / columns * (Screen.Width / columns + CaptionHeight) <= Screen.Height);
}
