/*
 * Draws six postcards from plain shapes and deals them out to the maps as icons. Each scene is one
 * chain of calls on a field of 100 by 100 with y pointing up, painted from back to front, so the
 * order of the calls decides what covers what. The private extensions at the end draw the
 * recurring parts and return the painter to keep the chain going. The pictures are made once, with
 * the static fields, and Dress shares them between maps.
 */
namespace LastLift.Content;

/// <summary>A postcard of each map's setting, for its card in the carousel.</summary>
public static class MapArt
{
    private const int Pixels = 560;

    /// <summary>
    /// The edge runs from 0.6 to 99.4, so a stroke 1.2 wide centred on it ends right at the card's
    /// border. This field must stay above Postcards: static fields are set in the order they are
    /// written, and the cards are drawn with it.
    /// </summary>
    private static readonly Outline Frame = Outline.Rectangle(0.6f, 0.6f, 98.8f, 98.8f, 3.6f);

    private static readonly Picture[] Postcards =
    [
        Postcard(Rooftops), Postcard(BuildingSite), Postcard(Harbour),
        Postcard(Highway), Postcard(Towers), Postcard(Night),
    ];

    public static void Dress(MapsDataScriptable maps)
    {
        // The remainder starts the cards over when the maps outnumber them: with six cards, the
        // seventh map has index 6 and gets Rooftops again.
        foreach (var (index, (_, map)) in maps.InOrder().Index())
            map.MapIcon = Postcards[index % Postcards.Length];
    }

    /// <summary>
    /// Scenes may draw past 0 and 100, as the frame cuts them off. The stroke comes last to cover
    /// the cut edge.
    /// </summary>
    private static Picture Postcard(Action<Painter> paint) =>
        Painter.Icon(Pixels).Inside(Frame, paint).Stroke(Frame, 1.2f, Theme.Ink).ToPicture();

    /// <summary>
    /// The open line near the left is a stand that starts at 43, inside the coral building's roof
    /// slab, which spans 41 to 43.6. Change that building's height and the stand has to move with
    /// it.
    /// </summary>
    private static void Rooftops(Painter card) => card
        .Fill(Brush.Vertical(Palette.Blue, Palette.Sky, Palette.Snow))
        .Sun(18, 82, Palette.Lamp).Cloud(70, 62).Cloud(12, 58)
        .Skyline(Palette.Sky.Mix(Palette.Lilac, 0.4f), height: 52, seed: 1)
        .Building(-2, 30, 42, Palette.Coral).Building(70, 32, 48, Palette.Teal).Building(27, 45, 30, Palette.Yellow)
        .Line(Outline.Of((8, 43), (10, 50), (18, 50), (20, 43)), 1, Palette.Gunmetal)
        .Fill(Outline.Of((8, 49), (20, 49), (20, 59), (14, 64), (8, 59)), Brush.Horizontal(Palette.Wood, Palette.Bark))
        .Helicopter(50, 58);

    /// <summary>
    /// Five posts, 2 wide, stand at x 6 to 54 in steps of 12. Three slabs at y 11, 23 and 35 run
    /// from 3 to 59 and so stick out 3 units past the posts on either side.
    /// </summary>
    private static void BuildingSite(Painter card) => card
        .Fill(Brush.Vertical(Palette.Teal, Palette.Mint, Palette.Cream))
        .Cloud(22, 60).Skyline(Palette.Sand, height: 40, seed: 2)
        .Lattice(Outline.Rectangle(66, 0, 7, 80), Palette.Yellow)
        .Lattice(Outline.Rectangle(14, 72, 82, 6), Palette.Yellow)
        .Line(Outline.Of((18, 78), (69.5f, 90), (94, 78)), 0.7f, Palette.Gunmetal)
        .Line(Outline.Of((30, 72), (30, 60), (20, 53), (40, 53), (30, 60)), 0.7f, Palette.Gunmetal)
        .Fill(Outline.Rectangle(15, 49, 30, 4, 0.6f), Palette.Red)
        .Fill(Outline.Rectangle(62, 63, 13, 9, 1.5f), Palette.Orange)
        .Fill(Outline.Rectangle(63.5f, 66, 6, 4.5f, 1), Palette.Window)
        .Fill(Boxes(5, 1, new Vector2(6, 0), new Vector2(12, 0), new Vector2(2, 41)), Palette.Rust)
        .Fill(Boxes(1, 3, new Vector2(3, 11), new Vector2(0, 12), new Vector2(56, 2.6f)), Palette.Concrete)
        .Fill(Outline.Of((0, 0), (0, 6), (30, 4), (70, 6), (86, 17), (100, 10), (100, 0)), Palette.Wood);

    /// <summary>
    /// The three cables meet at x 22 and 78, the middles of two towers that are 6 wide and start at
    /// 19 and 75. The towers are painted after the cables and hide the joints.
    /// </summary>
    private static void Harbour(Painter card) => card
        .Fill(Brush.Vertical(Palette.Sky, Palette.Snow, Palette.Snow))
        .Sun(84, 86, Palette.Lamp).Cloud(48, 80).Skyline(Palette.Sky, height: 50, seed: 3)
        .Fill(Outline.Rectangle(0, 0, 100, 30), Brush.Vertical(Palette.Cyan, Palette.Blue))
        .Line(Outline.Of((-6, 44), (10, 54), (22, 74)).Smoothed(false), 1.2f, Palette.Red)
        .Line(Outline.Of((22, 74), (34, 54), (50, 46), (66, 54), (78, 74)).Smoothed(false), 1.2f, Palette.Red)
        .Line(Outline.Of((78, 74), (90, 54), (106, 44)).Smoothed(false), 1.2f, Palette.Red)
        .Fill(
            Boxes(2, 1, new Vector2(19, 22), new Vector2(56, 0), new Vector2(6, 55)),
            Brush.Horizontal(Palette.Coral, Palette.Red))
        .Lattice(Outline.Rectangle(-2, 37, 104, 5), Palette.Red)
        .Fill(
            Boxes(3, 2, new Vector2(34, 13), new Vector2(8, 4), new Vector2(7.4f, 3.5f)),
            Brush.Horizontal(Palette.Yellow, Palette.Coral))
        .Fill(Outline.Rectangle(59, 13, 7, 11, 1), Palette.Snow)
        .Fill(Outline.Of((26, 13), (70, 13), (67, 6), (32, 6)), Palette.Navy);

    /// <summary>
    /// The road narrows from 84 units at the bottom to 6 at y 42, and its three marks shrink with
    /// it: 13, 8 and 5 high. The sun's centre is at 48 with a radius of 17, so the ground painted
    /// over it up to 42 makes it look half set.
    /// </summary>
    private static void Highway(Painter card) => card
        .Fill(Brush.Vertical(Palette.Purple, Palette.Coral, Palette.Yellow, Palette.Yellow))
        .Sun(50, 48, Palette.Cream, radius: 17)
        .Fill(
            Outline.Of(
                (0, 40), (0, 56), (12, 57), (17, 47), (30, 44), (68, 44), (76, 53), (90, 54), (100, 46), (100, 40)),
            Palette.Brick)
        .Fill(Outline.Rectangle(0, 0, 100, 42), Brush.Vertical(Palette.Orange, Palette.Rust))
        .Fill(Outline.Of((47, 42), (53, 42), (92, 0), (8, 0)), Brush.Vertical(Palette.Slate, Palette.Gunmetal))
        .Fill(Outline.Of((48, 2), (52, 2), (51.4f, 15), (48.6f, 15)), Palette.Yellow)
        .Fill([Outline.Rectangle(49.1f, 21, 1.8f, 8), Outline.Rectangle(49.6f, 33, 0.8f, 5)], Palette.Yellow)
        .Line(Outline.Of((12, 22), (12, 42)), 3.4f, Palette.Olive)
        .Line(Outline.Of((6, 37), (6, 31), (18, 29), (18, 35)), 2.6f, Palette.Olive)
        .Helicopter(66, 76);

    /// <summary>
    /// The mast is drawn before the middle tower, which hides its foot between 80 and 82. The
    /// bridge from x 26 to 72 overlaps both outer towers by 2, and the low clouds come last to
    /// cover the towers' feet.
    /// </summary>
    private static void Towers(Painter card) => card
        .Fill(Brush.Vertical(Palette.Purple, Palette.Lilac, Palette.Snow))
        .Skyline(Palette.Lilac.Mix(Palette.Sky, 0.5f), height: 58, seed: 5)
        .Building(4, 24, 66, Palette.Blue, Palette.Cyan).Building(70, 25, 58, Palette.Teal, Palette.Mint)
        .Line(Outline.Of((49, 80), (49, 96)), 1, Palette.Snow)
        .Building(35, 28, 82, Palette.Navy, Palette.Sky)
        .Fill(Outline.Rectangle(26, 46, 46, 3), Palette.Snow)
        .Cloud(14, 8).Cloud(52, 2).Cloud(88, 10);

    /// <summary>
    /// Remainders scatter the stars without dice: x stays within 0 to 96 and y within 58 to 97.
    /// Star 1 lands at (37, 71) and star 2 at (74, 84).
    /// </summary>
    private static void Night(Painter card) => card
        .Fill(Brush.Vertical(Theme.Ink, Palette.Navy, Palette.Purple))
        .Fill(
            Enumerable.Range(0, 22).Select(star => Outline.Star(star * 37 % 97, 58 + star * 53 % 40, 1.2f, 0.4f, 4)),
            Color.White)
        .Sun(20, 80, Palette.Snow).Skyline(Theme.Deep, height: 56, seed: 6)
        .Fill(
            Outline.Of((66, 70), (30, 28), (58, 28)),
            Brush.Vertical(Palette.Lamp.WithAlpha(0.8f), Palette.Lamp.WithAlpha(0.15f)))
        .Building(-2, 26, 48, Palette.Gunmetal, Palette.Lamp).Building(72, 30, 42, Palette.Gunmetal, Palette.Pink)
        .Building(26, 44, 28, Palette.Navy, Palette.Yellow)
        .Helicopter(66, 76);

    /// <summary>
    /// Pitch is measured from corner to corner, so the gap is pitch less size. With first (34, 13),
    /// pitch (8, 4) and a width of 7.4, boxes start at x 34, 42 and 50 with gaps of 0.6, and the
    /// second row starts at y 17.
    /// </summary>
    private static IEnumerable<Outline> Boxes(int columns, int rows, Vector2 first, Vector2 pitch, Vector2 size) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select Outline.Rectangle(first.X + column * pitch.X, first.Y + row * pitch.Y, size.X, size.Y);

    extension(Painter card)
    {
        // The halo reaches 2.4 times the radius, 19.2 for the default of 8, and is painted first
        // so that the disc covers its middle.
        private Painter Sun(float x, float y, Color color, float radius = 8) => card
            .Fill(Outline.Circle(x, y, radius * 2.4f), Brush.Radial(color.WithAlpha(0.7f), color.WithAlpha(0)))
            .Fill(Outline.Circle(x, y, radius), color);

        // The point given is the middle of the rounded bar; the puffs rise to 11 above it.
        private Painter Cloud(float x, float y) => card.Fill(
            [
                Outline.Rectangle(x - 15, y - 4, 30, 8, 4),
                Outline.Circle(x - 4, y + 4, 7),
                Outline.Circle(x + 5, y + 2, 5.5f),
            ],
            Color.White.WithAlpha(0.92f));

        private Painter Skyline(Color color, float height, int seed)
        {
            // The seed keeps a card's skyline the same at each drawing. Blocks start every 9 units
            // from -3 and the last ends at 104.2, so both edges are covered. ToArray rolls the
            // heights once, in order.
            var dice = new Dice(seed);
            var blocks = Enumerable.Range(0, 12)
                .Select(i => Outline.Rectangle(i * 9 - 3, 0, 8.2f, height * dice.Range(0.68f, 1f)))
                .ToArray();
            return card.Fill(blocks, color);
        }

        private Painter Building(float left, float width, float height, Color wall, Color? windows = null)
        {
            // The casts drop fractions: a building 30 by 42 gets 4 columns and 5 rows, with a
            // column pitch of 5.5. A width below 12 leaves no column and so no windows. The rows
            // are hung from the roof, which puts the top windows 4 units below it whatever the
            // height.
            var (columns, rows) = ((int)((width - 6) / 6), (int)(height / 8));
            var pitch = new Vector2((width - 8) / columns, 8);
            return card
                .Fill(Outline.Rectangle(left, 0, width, height), Brush.Vertical(wall, wall.Darker(0.2f)))
                .Fill(Outline.Rectangle(left + width - 4, 0, 4, height), Theme.Ink.WithAlpha(0.22f))
                .Fill(Outline.Rectangle(left - 1, height - 1, width + 2, 2.6f, 0.6f), wall.Lighter(0.45f))
                .Fill(
                    Boxes(columns, rows, new Vector2(left + 3, height - rows * 8 - 1), pitch, new Vector2(3.8f, 5)),
                    windows ?? Palette.Navy);
        }

        /// <summary>A truss: the rectangle's edge and a zigzag along its longer side.</summary>
        private Painter Lattice(Outline beam, Color color)
        {
            // Reads two opposite corners, so the beam has to be a plain rectangle without
            // rounding. A beam of 82 by 6 gets 13 bays, hence 14 points that alternate between its
            // long edges; for an upright beam x and y are swapped.
            var (low, size) = (beam.Points[0], beam.Points[2] - beam.Points[0]);
            var bays = (int)(MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y));
            var zigzag = Enumerable.Range(0, bays + 1)
                .Select(bay => new Vector2((float)bay / bays, bay % 2))
                .Select(share => low + size * (size.X > size.Y ? share : new Vector2(share.Y, share.X)));
            return card.Line(new Outline([.. zigzag]), 0.9f, color.Darker(0.15f)).Stroke(beam, 1.3f, color);
        }

        private Painter Helicopter(float x, float y) => card.Piece(
            piece => piece.Pictogram('\uf533', x, y, 30, Brush.Vertical(Color.White, Theme.Danger, Theme.Danger)),
            rim: 0.9f);
    }
}
