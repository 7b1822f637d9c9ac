/*
 * Paints the coin, the gem and the piles of both when the class is initialised, and keeps them in
 * static fields. Coordinates run from 0 to 100 with y upwards, whatever the pixel size of the
 * icon. PaintCoin and PaintGem only draw at a given centre and radius, so single pictures and
 * piles share them; Sticker then adds rim and shadow. Heaps must stay above the pile fields,
 * because static initialisers within a file run from top to bottom.
 */
namespace LastLift.Content;

/// <summary>The full-colour pictures of the things that the player collects and the places where they go.</summary>
public static partial class Art
{
    private const int Pixels = 192;
    private const int LargePixels = 320;

    /// <summary>Where the pieces of a pile lie, back to front, as x, y and radius; for piles of growing size.</summary>
    private static readonly (float X, float Y, float Radius)[][] Heaps =
    [
        [(62, 55, 24), (39, 44, 27)],
        [(50, 63, 22), (30, 40, 22), (69, 38, 23)],
        [(50, 70, 18), (34, 53, 18), (67, 53, 18), (25, 32, 18), (75, 32, 18), (50, 31, 20)],
        [(50, 77, 15), (37, 62, 15), (63, 62, 15), (27, 46, 15), (73, 46, 15), (50, 47, 16), (20, 28, 14), (80, 28, 14),
            (39, 26, 15), (61, 26, 15)],
    ];

    public static readonly Picture Coin = PaintCoin(Painter.Icon(Pixels), 50, 52, 42).Sticker();
    public static readonly Picture Gem = PaintGem(Painter.Icon(Pixels), 50, 52, 44).Sticker();

    /// <summary>Piles from a couple of coins to a hoard.</summary>
    public static readonly Picture[] CoinPiles = [.. Heaps.Select(heap => Pile(heap, PaintCoin))];

    /// <summary>Piles from a couple of gems to a hoard.</summary>
    public static readonly Picture[] GemPiles = [.. Heaps.Select(heap => Pile(heap, PaintGem))];

    /// <summary>
    /// A property, so it works in whatever order the initialisers of this partial class run across
    /// its files; a static field might still be unset there.
    /// </summary>
    private static Color Gleam => Color.White.WithAlpha(0.75f);

    private static Brush Sheen(Color color) => StickerPainting.Sheen(color);

    private static Picture Pile(
        (float X, float Y, float Radius)[] heap, Func<Painter, float, float, float, Painter> paint)
    {
        var painter = Painter.Icon(256);
        // Painter calls change the painter itself, so their result can be dropped. The thin rim of
        // each piece keeps overlapping ones apart, and later pieces cover earlier ones.
        foreach (var (x, y, radius) in heap)
            painter.Piece(piece => paint(piece, x, y, radius), rim: 1.6f);
        return painter.Sticker(rim: 1.5f);
    }

    private static Painter PaintCoin(Painter painter, float x, float y, float radius)
    {
        var (edge, hollow) = (Color.Hex(0xE08A12), Color.Hex(0xF7A81B));
        Outline Star(float drop) =>
            Outline.Star(x, y - drop * radius, radius * 0.56f, radius * 0.28f).Rounded(radius * 0.06f);

        // The face is raised by 0.06 and shrunk to 0.94 of the radius, so both circles touch at
        // the top and the edge shows below: for radius 42, about 5 units. The gleam's 0.82 is
        // midway between hollow and face.
        return painter
            .Fill(Outline.Circle(x, y, radius), edge)
            .Fill(
                Outline.Circle(x, y + radius * 0.06f, radius * 0.94f), Brush.Vertical(Color.Hex(0xFFF59A), Theme.Money))
            .Fill(
                Outline.Circle(x, y + radius * 0.06f, radius * 0.7f), Brush.Vertical(edge, hollow, Color.Hex(0xFFC52E)))
            .Fill(Star(0.03f), edge)
            .Fill(Star(-0.05f), Brush.Vertical(Color.Hex(0xFFFBC8), Theme.Money))
            .Line(Outline.Arc(x, y + radius * 0.06f, radius * 0.82f, 105, 150), radius * 0.09f, Gleam);
    }

    private static Painter PaintGem(Painter painter, float x, float y, float radius)
    {
        Outline Facet(params (float, float)[] corners) => Outline.Of(corners).Scaled(radius * 1.05f).Moved(x, y);
        var ruby = Color.Hex(0xF5317F);

        // The whole outline goes first in plain ruby; the lower left facet is never painted over
        // and shows it.
        return painter
            .Fill(Facet((-0.55f, 0.75f), (-1, 0.22f), (0, -0.92f), (1, 0.22f), (0.55f, 0.75f)), ruby)
            .Fill(Facet((-0.55f, 0.75f), (-1, 0.22f), (-0.42f, 0.22f), (-0.2f, 0.75f)), ruby.Lighter(0.45f))
            .Fill(Facet((-0.2f, 0.75f), (-0.42f, 0.22f), (0.42f, 0.22f), (0.2f, 0.75f)), ruby.Lighter(0.68f))
            .Fill(Facet((0.55f, 0.75f), (1, 0.22f), (0.42f, 0.22f), (0.2f, 0.75f)), ruby.Lighter(0.25f))
            .Fill(Facet((-0.42f, 0.22f), (0, -0.92f), (0.42f, 0.22f)), Brush.Vertical(ruby.Lighter(0.3f), ruby))
            .Fill(Facet((1, 0.22f), (0, -0.92f), (0.42f, 0.22f)), Theme.Shaded(ruby))
            .Fill(Outline.Star(x - radius * 0.45f, y + radius * 0.45f, radius * 0.26f, radius * 0.07f, 4), Color.White);
    }
}
