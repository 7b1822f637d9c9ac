/*
 * Paints the icons for the results once, when the class is first used, and shares them as static
 * pictures. Shapes are placed on a canvas about 100 units wide, whatever the pixel size, and later
 * fills cover earlier ones. Zombie and HeadShot both start from PaintZombie, each with a painter
 * of its own, and each icon ends with Sticker.
 */
namespace LastLift.Content;

/// <summary>The pictures of the things that a level's results count.</summary>
public static class ResultArt
{
    private const int Pixels = 256;

    /// <summary>
    /// Must stay above the pictures: static fields are set in the order they are written, and
    /// PaintZombie reads this colour while Zombie and HeadShot are being set.
    /// </summary>
    private static readonly Color Flesh = Color.Hex(0x8FC46A);

    public static readonly Picture Zombie = PaintZombie(Painter.Icon(Pixels)).Sticker();

    /// <summary>
    /// The sight's four hairs are one bar turned about the ring's centre at (50, 62). They reach
    /// from 10 to 30 units out and so cross the ring at 23.
    /// </summary>
    public static readonly Picture HeadShot = PaintZombie(Painter.Icon(Pixels))
        .Piece(sight => sight
            .Stroke(Outline.Circle(50, 62, 23), 6, Theme.Danger)
            .Fill(
                Enumerable.Range(0, 4).Select(hair => Outline.Rectangle(47, 72, 6, 20, 3).Turned(hair * 90, 50, 62)),
                Theme.Danger))
        .Sticker();

    /// <summary>
    /// The body spans 22 to 78 and the hoops 19 to 81, so they stand out by 3 on each side.
    /// </summary>
    public static readonly Picture Barrel = Painter.Icon(Pixels)
        .Fill(
            Outline.Rectangle(22, 12, 56, 78, 10),
            Brush.Horizontal(Theme.Lit(Theme.Danger), Theme.Danger, Theme.Shaded(Theme.Danger)))
        .Piece(hoops => hoops.Fill(
            [Outline.Rectangle(19, 20, 62, 6, 3), Outline.Rectangle(19, 76, 62, 6, 3)], Theme.Shaded(Theme.Danger)))
        .Pictogram('\uf06d', 50, 51, 36, StickerPainting.Sheen(Theme.Money))
        .Sticker();

    /// <summary>
    /// The dark circle reaches up to 91 and the face to 77, so what stays uncovered on top reads as
    /// hair.
    /// </summary>
    public static readonly Picture Survivor = Painter.Icon(Pixels)
        .Piece(shirt => shirt.Fill(Outline.Rectangle(20, 10, 60, 30, 14), StickerPainting.Sheen(Theme.Reward)))
        .Piece(head => head
            .Fill(Outline.Circle(50, 63, 28), Color.Hex(0x7A4322))
            .Fill(Outline.Ellipse(50, 54, 24, 23), StickerPainting.Sheen(Color.Hex(0xFFC79A))))
        .Fill([Outline.Circle(41, 57, 3.6f), Outline.Circle(59, 57, 3.6f)], Theme.Ink)
        .Fill(Outline.Sector(50, 48, 10, 180, 360), Theme.Ink)
        .Sticker();

    public static readonly Picture UnlitStar = Painter.Icon(Pixels)
        .Fill(Outline.Star(50, 49, 45, 23).Rounded(4), StickerPainting.Sheen(Theme.Muted))
        .Sticker();

    /// <summary>
    /// The ears come first so that the head covers their inner halves. Eyes, mouth, teeth and
    /// stitches follow in the order in which they overlap.
    /// </summary>
    private static Painter PaintZombie(Painter painter) => painter
        .Fill([Outline.Circle(16, 50, 8), Outline.Circle(84, 50, 8)], Theme.Shaded(Flesh))
        .Fill(
            Outline.Of((18, 90), (82, 90), (80, 36), (70, 12), (30, 12), (20, 36)).Rounded(20),
            StickerPainting.Sheen(Flesh))
        .Piece(eyes => eyes.Fill([Outline.Circle(36, 55, 11), Outline.Circle(65, 53, 7.5f)], Color.Hex(0xFFF6C8)))
        .Fill([Outline.Circle(38, 54, 3.6f), Outline.Circle(64, 54, 2.8f)], Theme.Ink)
        .Fill(Outline.Rectangle(34, 21, 32, 14, 6).Turned(-7, 50, 28), Theme.Ink)
        .Fill([Outline.Rectangle(40, 29, 7, 7, 1), Outline.Rectangle(54, 20, 7, 7, 1)], Color.White)
        .Line(Outline.Of((54, 80), (72, 72)), 2.5f, Theme.Ink)
        .Line(Outline.Of((58, 73), (62, 82)), 2, Theme.Ink)
        .Line(Outline.Of((65, 70), (69, 79)), 2, Theme.Ink);
}
