/*
 * Paints the signs and symbols: advertisement, lock, check mark, star, crown, trophy, hand and
 * arrow. PaintScreen returns an unfinished painter, so that the plain sign and the crossed-out one
 * can each add their own parts before Sticker. Pictogram takes glyphs from Typeface.Icons, so that
 * font must be usable when the class is initialised.
 */
namespace LastLift.Content;

public static partial class Art
{
    /// <summary>The sign on everything that plays an advertisement.</summary>
    public static readonly Picture Ad = PaintScreen(Painter.Icon(Pixels), 1).Sticker();

    /// <summary>
    /// At full size the screen's half width of 42 would pass the ring's radius of 37. At 0.72 it is
    /// about 30, within the ring's inner edge at 32.5. The bar's ends lie inside the ring's stroke,
    /// and both share one rim.
    /// </summary>
    public static readonly Picture NoAds = PaintScreen(Painter.Icon(256), 0.72f)
        .Piece(ban => ban
            .Stroke(Outline.Circle(50, 52, 37), 9, Sheen(Theme.Danger))
            .Line(Outline.Of((25, 77), (75, 27)), 9, Theme.Danger))
        .Sticker(rim: 2);

    /// <summary>
    /// The shackle's legs go down to y 50, and the body, up to 59, covers their ends.
    /// </summary>
    public static readonly Picture Lock = Painter.Icon(Pixels)
        .Line(
            Outline.Of((69, 50)).Then(Outline.Arc(50, 68, 19, 0, 180)).Then(Outline.Of((31, 50))),
            10,
            Sheen(Palette.Steel))
        .Piece(body => body.Fill(Outline.Rectangle(18, 13, 64, 46, 10), Sheen(Theme.Reward)))
        .Fill(Outline.Circle(50, 41, 7), Theme.Ink)
        .Line(Outline.Of((50, 40), (50, 27)), 6, Theme.Ink)
        .Sticker(rim: 3);

    public static readonly Picture Check =
        Painter.Icon(Pixels).Line(Outline.Of((19, 52), (40, 29), (81, 76)), 20, Sheen(Theme.Go)).Sticker(rim: 5);

    public static readonly Picture Star = PaintStar(Theme.Money);

    /// <summary>
    /// A star with two tips and nearly equal radii, 9 and 7, gives a four-cornered jewel.
    /// </summary>
    public static readonly Picture Crown = Painter.Icon(Pixels)
        .Pictogram('\uf521', 50, 53, 86, Sheen(Theme.Money))
        .Piece(jewel => jewel.Fill(Outline.Star(50, 40, 9, 7, tips: 2), Sheen(Theme.Gems)), rim: 2)
        .Sticker();

    public static readonly Picture Trophy = Painter.Icon(Pixels)
        .Pictogram('\uf091', 50, 53, 84, Brush.Vertical(Theme.Lit(Theme.Money), Theme.Money, Theme.Reward))
        .Fill(Outline.Star(50, 66, 13, 6), Color.Hex(0xE08A12))
        .Sticker();

    /// <summary>The tutorials' hand; its fingertip is near the top, a little left of the middle.</summary>
    public static readonly Picture Hand = Painter.Icon(256)
        .Fill(Outline.Rectangle(40, 20, 34, 26), Theme.Frost.Darker(0.25f))
        .Pictogram('\uf25a', 50, 52, 84, Brush.Vertical(Color.White, Color.White, Theme.Frost))
        .Sticker(rim: 3);

    /// <summary>Points up.</summary>
    public static readonly Picture Arrow = Painter.Icon(Pixels)
        .Fill(Outline.Of((50, 94), (90, 50), (67, 50), (67, 13)).Mirrored(50).Rounded(5), Sheen(Theme.Go))
        .Sticker();

    /// <summary>
    /// The larger, darker star is centred 3 units lower, so it shows as a thick edge, mostly below.
    /// </summary>
    private static Picture PaintStar(Color color) => Painter.Icon(Pixels)
        .Fill(Outline.Star(50, 49, 50, 25).Rounded(5), color.Mix(Theme.Shaded(color), 0.45f))
        .Fill(Outline.Star(50, 52, 42, 21).Rounded(4), Brush.Vertical(Theme.Lit(color), color))
        .Sticker();

    /// <summary>
    /// Scales around (50, 52), the centre of the screen and of the ring in NoAds, so the two stay
    /// concentric.
    /// </summary>
    private static Painter PaintScreen(Painter painter, float scale) => painter
        .Fill(Outline.Rectangle(8, 20, 84, 64, 15).Scaled(scale, 50, 52), Brush.Vertical(Color.White, Theme.Frost))
        .Fill(Outline.Of((37, 31), (73, 52), (37, 73)).Rounded(4).Scaled(scale, 50, 52), Theme.Deep);
}
