/*
 * Paints the pictures of the loading panel once, when the class is first used, and keeps them in
 * static fields. City and Rooftop are painted on sheets of the same size, which LoadingPanel lays
 * in the same place with the helicopter between them, so heights on one match heights on the
 * other. Coordinates are in canvas units from the bottom left, with y upwards.
 */
namespace LastLift.Content;

/// <summary>The pictures of the loading panel: a sky, a city, and a roof where a chase is in its last yards.</summary>
internal static class DuskArt
{
    /// <summary>
    /// Only the resolution of a sheet: 960 units of height become 672 pixels, while all drawing
    /// stays in canvas units.
    /// </summary>
    private const float PixelsPerUnit = 0.7f;
    private const float RoofHeight = 420;

    /// <summary>
    /// Must stay above City and Rooftop, as must Sunlight: static fields are set in the order they
    /// are written, and the painting methods read both.
    /// </summary>
    public static readonly Vector2 Size = new(Screen.Width, 960);
    public static readonly Color Sunlight = Color.Hex(0xFFE9A8);

    /// <summary>
    /// Four pixels wide, since the colours change only with height and the panel stretches it. The
    /// last stop repeats, so the gradient ends in a flat band.
    /// </summary>
    public static readonly Picture Sky = new Painter(4, 256)
        .Fill(
            Brush.Vertical(
                Color.Hex(0x1B2266),
                Color.Hex(0x6A3FA8),
                Color.Hex(0xFF7F66),
                Color.Hex(0xFFC873),
                Color.Hex(0xFFC873)))
        .ToPicture();

    public static readonly Picture City = PaintCity();
    public static readonly Picture Rooftop = PaintRooftop();

    private static Painter NewSheet() => new(Size.X, Size.Y, PixelsPerUnit);

    /// <summary>
    /// The fixed seed gives the same city at each launch. Both rows draw from one set of dice, so a
    /// change to the back row also reshapes the front one, which is painted over it.
    /// </summary>
    private static Picture PaintCity()
    {
        var (painter, dice) = (NewSheet(), new Dice(7));
        PaintTowers(painter, dice, Color.Hex(0xD9688A), lowest: 680, highest: 930, lit: 0);
        PaintTowers(painter, dice, Color.Hex(0x9A4A92), lowest: 560, highest: 790, lit: 0.3f);
        return painter.ToPicture();
    }

    private static void PaintTowers(Painter painter, Dice dice, Color color, float lowest, float highest, float lit)
    {
        const float windowPitch = 28;
        List<Outline> towers = [], windows = [];
        for (var left = -30f; left < Size.X;)
        {
            var (columns, height) = (dice.Range(3, 6), dice.Range(lowest, highest));
            // The spare 0.6 of a pitch is the margin. With 4 columns the width is 128.8, the
            // windows run from 15.4 to 113.4, and 15.4 is left on either side.
            var width = (columns + 0.6f) * windowPitch;
            towers.Add(Outline.Rectangle(left, 0, width, height - 24));
            // A narrower block, 24 higher than the body. It ends at 0.85 of the width at the
            // furthest, so it never overhangs.
            towers.Add(Outline.Rectangle(left + width * dice.Range(0.1f, 0.4f), 0, width * 0.45f, height));
            // Stops at the roof's height, below which Rooftop covers the city.
            for (var y = height - 64; y > RoofHeight; y -= windowPitch * 1.3f)
            {
                // AddRange runs the query at once, while left and y still belong to this row; a
                // query kept for later would see their final values.
                windows.AddRange(Enumerable.Range(0, columns).Where(_ => dice.Value < lit)
                    .Select(column => Outline.Rectangle(left + (column + 0.55f) * windowPitch, y, 14, 18)));
            }

            left += width + dice.Range(-8f, 14f);
        }

        painter.Fill(towers, color);
        if (windows.Count > 0)
            painter.Fill(windows, Sunlight.WithAlpha(0.55f));
    }

    private static Picture PaintRooftop()
    {
        // The block starts 2 below the roof's edge, so that no seam shows between them.
        var painter = NewSheet()
            .Fill(Outline.Rectangle(0, 0, Size.X, RoofHeight), Brush.Vertical(Theme.Ink, Theme.Ink.Darker(0.4f)))
            .Fill(Outline.Rectangle(1010, RoofHeight - 2, 70, 44), Theme.Ink)
            .Line(Outline.Of((1046, RoofHeight), (1046, RoofHeight + 250)), 8, Theme.Ink)
            .Fill(Outline.Circle(1046, RoofHeight + 256, 11), Theme.Danger);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(60, 165), (190, 185), (330, 160)])
            PaintZombie(painter, x, height);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(600, 180), (750, 135), (890, 190)])
            painter.Pictogram('\uf70c', x, RoofHeight + height / 2 - 2, height, Theme.Ink);
        return painter.ToPicture();
    }

    /// <summary>Drawn for a height of 100, hunched and reaching to the right.</summary>
    private static void PaintZombie(Painter painter, float x, float height)
    {
        // Limb thickness is scaled along with the joints, so a figure of 165 is 1.65 times as
        // stout as well as tall.
        var scale = height / 100;
        Outline Placed(Outline figure) => figure.Scaled(scale).Moved(x, RoofHeight);
        void Limb(float thickness, params (float, float)[] joints) =>
            painter.Line(Placed(Outline.Of(joints)), thickness * scale, Theme.Ink);

        Limb(20, (-4, 46), (6, 68));
        Limb(11, (-4, 42), (10, 26), (8, 4));
        Limb(11, (-6, 42), (-12, 22), (-28, 6));
        Limb(9, (8, 70), (28, 66), (44, 70), (49, 64));
        Limb(9, (6, 64), (24, 54), (40, 55), (44, 49));
        painter.Fill(Placed(Outline.Circle(17, 86, 11)), Theme.Ink)
            .Fill(Placed(Outline.Circle(22, 87, 2.6f)), Palette.Lime);
    }
}
