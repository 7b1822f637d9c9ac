/*
 * Paints a crosshair's pictures from its type and puts them into a shop cell. Both colours use the
 * same geometry, so the green picture matches the white one line for line. Strokes come from
 * LinesOf and filled spots from DotsOf, and most figures are one outline repeated round the middle
 * of the canvas at (50, 50).
 */
namespace LastLift.Content;

/// <summary>The eleven crosshairs, each in white and in the green of a hit.</summary>
public static class CrosshairArt
{
    private const int WhitePixels = 200;
    private const int GreenPixels = 140;
    private const float Middle = 50;
    private const float Thickness = 4;

    /// <summary>
    /// The cell's ShopContent must be set beforehand, since the type is read from it. One white
    /// picture fills three slots, and the green one is painted separately with fewer pixels.
    /// </summary>
    public static void Dress(ShopContentCellData cell)
    {
        var type = cell.ShopContent.CrosshairType;
        cell.Sprite = cell.SpriteForFilling = cell.SpriteForLootboxes = Paint(type, Color.White, WhitePixels);
        cell.AdditionalSprite = Paint(type, Splats.Slime, GreenPixels);
    }

    private static Picture Paint(CrosshairType type, Color color, int pixels)
    {
        var painter = Painter.Icon(pixels);
        foreach (var line in LinesOf(type))
            painter.Line(line, Thickness, color);
        return painter.Fill(DotsOf(type), color).Rim(1.8f, Theme.Ink.WithAlpha(0.75f)).ToPicture();
    }

    /// <summary>
    /// Circle has no lines because it consists of dots. A type without an arm of its own, such as
    /// TinselQueenCross, gets the large star, so a new type would show that star and not fail.
    /// </summary>
    private static IEnumerable<Outline> LinesOf(CrosshairType type) => type switch
    {
        CrosshairType.Standart => [.. Around(4, Arc(30, 18, 72)), .. Around(4, Tick(22, 40))],
        CrosshairType.Cross => Around(4, Tick(13, 42)),
        CrosshairType.Triangle => Around(3, Outline.Of((38, 70), (50, 92), (62, 70))).Concat(Around(3, Tick(-20, -32))),
        CrosshairType.Heart => [Closed(Heart())],
        CrosshairType.Lines => Around(4, Outline.Of((36, 78), (50, 92), (64, 78))),
        CrosshairType.Usual => [Closed(Ring(40)), Closed(Ring(17)), .. Around(4, Tick(26, 45))],
        CrosshairType.Atom => Around(3, Closed(Outline.Ellipse(Middle, Middle, 17, 43))),
        CrosshairType.Circle => [],
        CrosshairType.Cross45 => [.. Around(4, Tick(14, 48).Turned(45, Middle, Middle)), .. Around(4, Tick(24, 34))],
        CrosshairType.Veider => [Arc(38, 50, 310), Arc(27, 105, 255), Tick(20, 34).Turned(-90, Middle, Middle)],
        _ => [Closed(Outline.Star(Middle, Middle, outer: 44, inner: 21, tips: 4))],
    };

    /// <summary>
    /// The centre dot is added for every type. Circle also gets twelve dots 35 from the middle, one
    /// each 30 degrees, making thirteen in all.
    /// </summary>
    private static IEnumerable<Outline> DotsOf(CrosshairType type)
    {
        var rim = type switch
        {
            CrosshairType.Circle => Around(12, Outline.Circle(Middle, 85, 4.2f)),
            CrosshairType.TinselQueenCross => Around(4, Outline.Star(77, 77, outer: 10, inner: 3.5f, tips: 4)),
            _ => [],
        };
        return rim.Append(Ring(3.4f));
    }

    /// <summary>
    /// Half a heart, mirrored about x = 50. Its first and last points must stay on that line, or
    /// the halves would not meet.
    /// </summary>
    private static Outline Heart() =>
        Outline.Of((50, 12), (68, 28), (86, 50), (88, 70), (72, 84), (57, 80), (50, 70)).Smoothed(closed: false)
            .Mirrored(Middle);

    private static Outline Ring(float radius) => Outline.Circle(Middle, Middle, radius);

    private static Outline Arc(float radius, float from, float to) => Outline.Arc(Middle, Middle, radius, from, to);

    /// <summary>
    /// Distances are measured from the middle, and negative ones lie on the opposite side:
    /// Triangle's -20 to -32 puts its ticks between the chevrons.
    /// </summary>
    private static Outline Tick(float from, float to) => Outline.Of((Middle, Middle + from), (Middle, Middle + to));

    /// <summary>
    /// Repeats the first point at the end, so that the stroke returns to its start.
    /// </summary>
    private static Outline Closed(Outline figure) => figure.Then(new Outline(figure.Points[0]));

    /// <summary>
    /// The first copy is not turned; a count of 3 gives 0, 120 and 240 degrees.
    /// </summary>
    private static IEnumerable<Outline> Around(int count, Outline figure) =>
        Enumerable.Range(0, count).Select(i => figure.Turned(360f * i / count, Middle, Middle));
}
