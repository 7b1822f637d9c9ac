namespace LastLift.Content;

/// <summary>The stretchable pictures that panels, buttons and bars are made of.</summary>
public static class Frames
{
    private const float Side = 144;
    private const float Bleed = 14;
    private const float Corner = 62;
    private const float RimWidth = 5;

    /// <summary>The height of a button's dark front edge; its face lies above it.</summary>
    public const float Lip = 13;

    private static readonly Dictionary<(string, Color), Picture> Made = [];

    /// <summary>The body of a popup or a screen.</summary>
    public static readonly Picture Panel = PanelOf(Theme.Panel);

    /// <summary>A dark hollow in a panel, for lists and numbers.</summary>
    public static readonly Picture Well = Frame(painter => painter
        .Fill(Box(0, 30, top: 4), Color.White.WithAlpha(0.16f))
        .Erase(Box(0, 30, bottom: 4))
        .Fill(Box(0, 30, bottom: 4), Brush.Vertical(Theme.Ink.WithAlpha(0.72f), Theme.Ink.WithAlpha(0.52f))));

    /// <summary>Plain white with round corners, to tint.</summary>
    public static readonly Picture Rounded = Frame(painter => painter.Fill(Box(0, 26), Color.White));

    /// <summary>Plain white with fully round ends up to a height of 96, to tint.</summary>
    public static readonly Picture Capsule = Frame(painter => painter.Fill(Box(0, Corner - Bleed), Color.White));

    /// <summary>A glowing white line round a card, to tint: marks what is chosen or can be claimed.</summary>
    public static readonly Picture Highlight = Frame(painter => painter
        .Stroke(Box(1, 32), 12, Color.White.WithAlpha(0.8f), blur: 8)
        .Stroke(Box(1, 32), 9, Color.White));

    /// <summary>The dark groove of a bar, and the ground of a counter.</summary>
    public static readonly Picture Track = Frame(painter => painter
        .Fill(Box(0, Corner - Bleed), Theme.Ink)
        .Fill(Box(RimWidth, Corner - Bleed - RimWidth), Brush.Vertical(Theme.Deep.Darker(0.35f), Theme.Deep)));

    /// <summary>The glossy white filling of a bar, to tint.</summary>
    public static readonly Picture BarFill = Frame(painter => painter
        .Fill(Box(0, Corner - Bleed), Brush.Vertical(Grey(0.95f), Grey(0.92f), Grey(0.72f)))
        .Fill(Box(14, 18, bottom: 56), Color.White));

    /// <summary>A white card, for an image whose colour or gradient is set by the rules.</summary>
    public static readonly Picture WhiteCard = CardOf(Color.White);

    public static Picture PanelOf(Color color) => Cached(nameof(Panel), color, painter => painter
        .Fill(Box(0, 46), Theme.Ink)
        .Fill(Box(6, 40), Theme.Shaded(color).Darker(0.15f))
        .Fill(Box(6, 40, bottom: 10), color.Lighter(0.38f))
        .Fill(Box(11, 35, bottom: 7), Brush.Vertical(color.Lighter(0.06f), color.Mix(Theme.Shaded(color), 0.75f)))
        .Shadow(6, 8, Theme.Shadow));

    /// <summary>A tile for one item, reward or row.</summary>
    public static Picture CardOf(Color color) => Cached(nameof(WhiteCard), color, painter => painter
        .Fill(Box(0, 32), Theme.Ink)
        .Fill(Box(RimWidth, 27), Theme.Shaded(color).Darker(0.1f))
        .Fill(Box(RimWidth, 27, bottom: 8), color.Lighter(0.5f))
        .Fill(Box(RimWidth, 27, top: 4, bottom: 8), Brush.Vertical(color, color.Mix(Theme.Shaded(color), 0.6f)))
        .Shadow(5, 6, Theme.Shadow));

    public static Picture ButtonOf(Color color) => Cached(nameof(Button), color, painter => painter
        .Fill(Box(0, 34), Theme.Ink)
        .Fill(Box(RimWidth, 29), Theme.Shaded(color))
        .Fill(Box(RimWidth, 29, bottom: Lip), Theme.Lit(Theme.Lit(color)))
        .Fill(Box(RimWidth, 29, top: 4, bottom: Lip), Brush.Vertical(Theme.Lit(color), color, color))
        .Fill(Box(14, 19, bottom: 54), Brush.Vertical(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.05f)))
        .Fill(Outline.Ellipse(0, 0, 8, 4.5f).Turned(38).Moved(33, 113), Color.White.WithAlpha(0.85f))
        .Shadow(6, 6, Theme.Shadow));

    /// <summary>A banner with folded tails, 130 high, for a title.</summary>
    public static Picture RibbonOf(Color color)
    {
        if (Made.TryGetValue((nameof(RibbonOf), color), out var made))
            return made;

        const float width = 300;
        var tail = Outline.Of((8, 14), (96, 14), (96, 104), (8, 104), (34, 59)).Rounded(5);
        var fold = Outline.Of((62, 34), (96, 14), (96, 34));
        var picture = new Painter(width, 146)
            .Piece(tails => tails
                .Fill([tail, tail.Flipped(width / 2)], color.Mix(Theme.Shaded(color), 0.8f))
                .Fill([fold, fold.Flipped(width / 2)], Theme.Shaded(Theme.Shaded(color))), RimWidth)
            .Piece(band => band
                .Fill(Outline.Rectangle(62, 32, width - 124, 106, 14), StickerPainting.Sheen(color))
                .Fill(Outline.Rectangle(72, 122, width - 144, 8, 4), Color.White.WithAlpha(0.45f)), RimWidth)
            .Shadow(5, 3, Theme.Shadow)
            .ToPicture();
        picture.Slices = new Slices(new Vector2(120, 73));
        return Made[(nameof(RibbonOf), color)] = picture;
    }

    private static Color Grey(float level) => new(level, level, level);

    private static Outline Box(float inset, float round, float top = 0, float bottom = 0)
    {
        var (edge, side) = (Bleed + inset, Side - 2 * (Bleed + inset));
        return Outline.Rectangle(edge, edge + bottom, side, side - top - bottom).Rounded(round, steps: 12);
    }

    private static Picture Cached(string kind, Color color, Func<Painter, Painter> paint) =>
        Made.GetValueOrDefault((kind, color)) ?? (Made[(kind, color)] = Frame(paint));

    private static Picture Frame(Func<Painter, Painter> paint)
    {
        var picture = paint(new Painter(Side, Side)).ToPicture();
        picture.Slices = new Slices(new Vector2(Corner), Bleed);
        return picture;
    }
}
