/*
 * Paints the pictures for the wheel, slot machine, calendar, missions and map. The simple ones are
 * single chains of painter calls in their field; the wheel and the clipboard have repeated parts,
 * so they are built in methods with loops. Those loops drop the returned painter, which works
 * because each call draws on the painter it is called on.
 */
namespace LastLift.Content;

public static partial class Art
{
    public static readonly Picture Wheel = PaintWheel();

    /// <summary>
    /// The reels' middles are at x 25, 45 and 65, the same as the sevens', so both must move
    /// together. The lever and the top come before the body, which covers where they join it.
    /// </summary>
    public static readonly Picture SlotMachine = Painter.Icon(256)
        .Line(Outline.Of((78, 38), (88, 42), (88, 68)), 4, Palette.Steel)
        .Piece(knob => knob.Fill(Outline.Circle(88, 72, 6), Sheen(Theme.Danger)), rim: 2)
        .Piece(top => top.Fill(Outline.Rectangle(24, 66, 42, 22, 10), Sheen(Theme.Money)))
        .Piece(body => body.Fill(Outline.Rectangle(9, 14, 72, 60, 9), Sheen(Theme.Danger)))
        .Piece(reels => reels.Fill(
            Enumerable.Range(0, 3).Select(reel => Outline.Rectangle(16 + reel * 20, 35, 18, 30, 3)),
            Brush.Vertical(Theme.Frost, Color.White, Theme.Frost)), rim: 2)
        .Letters("7", 25, 50, 18, Theme.Danger)
        .Letters("7", 45, 50, 18, Theme.Danger)
        .Letters("7", 65, 50, 18, Theme.Danger)
        .Line(Outline.Of((30, 23), (60, 23)), 6, Theme.Money)
        .Sticker(rim: 2);

    /// <summary>
    /// The red header is the whole page filled again but trimmed to what lies above y 62, which
    /// keeps the round top corners and gives a straight lower edge. Both page rectangles must
    /// therefore match.
    /// </summary>
    public static readonly Picture Calendar = Painter.Icon(256)
        .Fill(Outline.Rectangle(13, 12, 74, 72, 11), Brush.Vertical(Color.White, Color.White, Theme.Frost))
        .Inside(Outline.Rectangle(0, 62, 100, 40), top => top.Fill(Outline.Rectangle(13, 12, 74, 72, 11), Theme.Danger))
        .Piece(rings => rings.Fill(
            [Outline.Rectangle(28, 73, 9, 18, 4.5f), Outline.Rectangle(63, 73, 9, 18, 4.5f)], Sheen(Palette.Steel)))
        .Piece(star => star.Fill(Outline.Star(50, 36, 22, 11).Rounded(2), Sheen(Theme.Money)), rim: 2)
        .Sticker(rim: 3);

    public static readonly Picture Missions = PaintClipboard();

    /// <summary>
    /// The pin is an arc of 250 degrees closed by its tip at (62, 42), which is also where the
    /// trail ends.
    /// </summary>
    public static readonly Picture Map = Painter.Icon(256)
        .Fill(
            Outline.Of((9, 14), (36, 22), (64, 14), (91, 22), (91, 74), (64, 66), (36, 74), (9, 66)),
            Sheen(Palette.Lime))
        .Fill(Outline.Of((36, 22), (64, 14), (64, 66), (36, 74)), Palette.Green)
        .Line(Outline.Of((17, 30), (30, 44), (46, 33), (62, 42)).Smoothed(false), 5, Palette.Cream)
        .Piece(pin => pin
            .Fill(Outline.Arc(62, 73, 17, -35, 215).Then(Outline.Of((62, 42))), Sheen(Theme.Danger))
            .Fill(Outline.Circle(62, 73, 7), Color.White))
        .Sticker(rim: 3);

    private static Picture PaintWheel()
    {
        Color[] colors = [Theme.Danger, Theme.Money, Theme.Info, Theme.Go, Theme.Special, Color.White];
        var painter = Painter.Icon(256).Fill(Outline.Circle(50, 49, 41), Sheen(Theme.Reward));
        painter.Fill(Outline.Circle(50, 49, 34), Theme.Ink);
        // Six colours at 60 degrees each fill the circle; another number of colours needs another
        // angle here. The bulbs sit where sectors meet, 37.5 from the centre, midway between the
        // radii 34 and 41.
        for (var i = 0; i < colors.Length; i++)
        {
            var bulb = Outline.Circle(87.5f, 49, 2.3f).Turned(i * 60, 50, 49);
            painter.Fill(Outline.Sector(50, 49, 32, i * 60, i * 60 + 60), colors[i]).Fill(bulb, Color.White);
        }

        return painter
            .Piece(hub => hub.Fill(Outline.Circle(50, 49, 7), Sheen(Theme.Money)), rim: 2)
            .Piece(tip => tip.Fill(Outline.Of((40, 93), (50, 73), (60, 93)).Rounded(2), Sheen(Theme.Danger)), rim: 2)
            .Sticker(rim: 3);
    }

    private static Picture PaintClipboard()
    {
        var painter = Painter.Icon(256)
            .Fill(Outline.Rectangle(16, 10, 68, 77, 9), Sheen(Palette.Wood))
            .Fill(Outline.Rectangle(23, 17, 54, 62, 4), Color.White)
            .Piece(clip => clip.Fill(Outline.Rectangle(35, 76, 30, 15, 5), Sheen(Palette.Steel)));
        // Rows from top to bottom: the ticks at 63 and 46 are green, the one at 29 is pale.
        foreach (var y in (float[])[63, 46, 29])
        {
            painter.Line(Outline.Of((29, y), (34, y - 5), (42, y + 5)), 4.5f, y > 30 ? Theme.Go : Theme.Frost);
            painter.Line(Outline.Of((50, y), (70, y)), 5, Theme.Muted);
        }

        return painter.Sticker(rim: 3);
    }
}
