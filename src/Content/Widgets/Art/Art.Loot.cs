/*
 * Paints the things found as loot: keys and chests in one version per lootbox colour, and a
 * rocket, grenade, skull and gift. The coloured ones are painted up front into arrays, which Key
 * and Chest only index, so callers share the same pictures. Slanted objects are laid out upright
 * and turned part by part, and Inside trims details that run past the shape they decorate.
 */
namespace LastLift.Content;

public static partial class Art
{
    /// <summary>
    /// Enum.GetValues sorts by value, and the lookup uses the value as index. This holds only while
    /// the enum runs from 0 without gaps or duplicates; Chests relies on the same rule.
    /// </summary>
    private static readonly Picture[] Keys = [.. Enum.GetValues<LootboxKeyColor>().Select(Theme.Of).Select(PaintKey)];
    private static readonly Picture[] Chests =
        [.. Enum.GetValues<LootboxKeyColor>().Select(Theme.Of).Select(PaintChest)];

    public static readonly Picture Rocket = PaintRocket();

    /// <summary>
    /// The grooves are ellipses larger than the body, 36 against 31 in height and 44 against 28 in
    /// width, so Inside has to cut them off at its edge.
    /// </summary>
    public static readonly Picture Grenade = Painter.Icon(Pixels)
        .Stroke(Outline.Circle(30, 78, 9), 4, Theme.Money)
        .Piece(cap => cap.Fill(Outline.Rectangle(38, 68, 22, 20, 4), Sheen(Palette.Steel)))
        .Piece(body => body
            .Fill(Outline.Ellipse(48, 42, 28, 31), Sheen(Palette.Green))
            .Inside(Outline.Ellipse(48, 42, 28, 31), grooves => grooves
                .Stroke(Outline.Ellipse(48, 42, 11, 36), 3, Theme.Shaded(Palette.Green))
                .Stroke(Outline.Ellipse(48, 42, 44, 11), 3, Theme.Shaded(Palette.Green))))
        .Piece(
            lever => lever.Line(Outline.Of((52, 85), (68, 80), (80, 62), (83, 42)).Smoothed(false), 6, Palette.Steel))
        .Sticker(rim: 2);

    /// <summary>
    /// The dark disc lies behind the glyph and shows through its openings.
    /// </summary>
    public static readonly Picture Skull = Painter.Icon(Pixels)
        .Fill(Outline.Circle(50, 52, 30), Theme.Ink)
        .Pictogram('\uf54c', 50, 53, 80, Brush.Vertical(Color.White, Palette.Cream, Palette.Sand))
        .Sticker();

    /// <summary>
    /// The loops are turned around the origin before they are moved; the other way round, the turn
    /// would swing them out of place. They come first so that the lid, which reaches up to y 72,
    /// covers their lower ends. The box is darkest at its top, under the lid.
    /// </summary>
    public static readonly Picture Gift = Painter.Icon(LargePixels)
        .Stroke(Outline.Ellipse(0, 0, 13, 7).Turned(-30).Moved(37, 80), 6, Sheen(Theme.Money))
        .Stroke(Outline.Ellipse(0, 0, 13, 7).Turned(30).Moved(63, 80), 6, Sheen(Theme.Money))
        .Piece(box => box
            .Fill(
                Outline.Rectangle(18, 12, 64, 46, 5),
                Brush.Vertical(Theme.Shaded(Theme.Danger), Theme.Danger, Theme.Danger))
            .Fill(Outline.Rectangle(42, 12, 16, 46), Theme.Reward))
        .Piece(lid => lid
            .Fill(Outline.Rectangle(12, 53, 76, 19, 5), Sheen(Theme.Danger))
            .Fill(Outline.Rectangle(41, 53, 18, 19), Sheen(Theme.Money)))
        .Sticker(rim: 2);

    public static Picture Key(LootboxKeyColor color) => Keys[(int)color];

    public static Picture Chest(LootboxKeyColor color) => Chests[(int)color];

    private static Picture PaintKey(Color color)
    {
        // Hides the class's own Slanted, which turns by 22 degrees instead of 45.
        static Outline Slanted(Outline upright) => upright.Turned(-45, 50, 50).Moved(-1, 1);

        Outline[] shape =
        [
            Outline.Circle(50, 74, 23), Outline.Rectangle(43, 2, 14, 56, 5),
            Outline.Rectangle(50, 6, 22, 10, 3), Outline.Rectangle(50, 22, 18, 10, 3),
        ];
        // The four outlines go into one fill, so that the rim surrounds the key as a whole. The
        // hole is erased before Sticker, which lets the rim follow it too.
        return Painter.Icon(Pixels)
            .Fill(shape.Select(Slanted), Sheen(color))
            .Erase(Slanted(Outline.Circle(50, 76, 10)))
            .Line(Slanted(Outline.Arc(50, 75, 17, 130, 200)), 3.5f, Gleam)
            .Sticker();
    }

    private static Picture PaintChest(Color color)
    {
        var lid = Outline.Of((10, 50), (90, 50), (88, 85), (12, 85)).Rounded(16);
        var body = Outline.Of((12, 52), (16, 14), (84, 14), (88, 52)).Rounded(5);
        Outline[] straps = [Outline.Rectangle(21, 0, 11, 100), Outline.Rectangle(68, 0, 11, 100)];
        var metal = Brush.Vertical(Color.White, Theme.Frost, Palette.Steel);

        // The plain rectangle squares off the lid's rounded lower corners. The straps are drawn at
        // full height and trimmed once to the lid and once to the body, rims included; the band
        // then covers the seam, where the body's top at y 52 overlaps the lid's bottom at 50.
        return Painter.Icon(LargePixels)
            .Fill(body, Brush.Vertical(Theme.Shaded(color), color))
            .Fill(lid, Sheen(color))
            .Fill(Outline.Rectangle(10, 48, 80, 14), color)
            .Line(Outline.Of((38, 78), (62, 78)), 3, Gleam)
            .Inside(lid, top => top.Piece(piece => piece.Fill(straps, metal), rim: 1.5f))
            .Inside(body, front => front.Piece(piece => piece.Fill(straps, metal), rim: 1.5f))
            .Piece(band => band.Fill(Outline.Rectangle(8, 46, 84, 10, 3), metal), rim: 1.8f)
            .Piece(plate => plate
                .Fill(Outline.Of((39, 62), (39, 40), (50, 31), (61, 40), (61, 62)).Rounded(4), Sheen(Theme.Money))
                .Fill(Outline.Circle(50, 51, 4.2f), Theme.Ink)
                .Line(Outline.Of((50, 50), (50, 42)), 3.6f, Theme.Ink), rim: 1.8f)
            .Sticker(rim: 2);
    }

    private static Picture PaintRocket()
    {
        static Outline Slanted(Outline upright) => upright.Turned(-45, 50, 50).Moved(1, 3);

        // Only the right half is listed; Mirrored(50) adds the left. The nose at y 102 would leave
        // the canvas upright, but turned by 45 degrees it is about 37 above the middle and, once
        // moved, near y 90.
        var hull = Slanted(Outline.Of((50, 102), (61, 87), (65, 66), (64, 44), (60, 24)).Smoothed(false).Mirrored(50));
        var fins = Slanted(Outline.Of((50, 58), (77, 33), (77, 16), (50, 30)).Mirrored(50).Rounded(3));
        var flame = Outline.Of((50, 32), (59, 20), (50, -2), (41, 20)).Rounded(7);
        // The flames come first, so the hull hides their upper ends.
        return Painter.Icon(Pixels)
            .Fill(Slanted(flame), Theme.Reward)
            .Fill(Slanted(flame.Scaled(0.55f, 50, 24)), Theme.Lit(Theme.Money))
            .Piece(piece => piece.Fill(fins, Sheen(Theme.Danger)))
            .Piece(piece => piece
                .Fill(hull, Color.White)
                .Inside(hull, paint => paint
                    .Fill(Slanted(Outline.Rectangle(30, 76, 40, 30)), Theme.Danger)
                    .Fill(Slanted(Outline.Rectangle(30, 56, 40, 8)), Theme.Reward)
                    .Fill(Slanted(Outline.Rectangle(54, 0, 20, 110)), Theme.Deep.WithAlpha(0.22f))))
            .Sticker(rim: 2);
    }
}
