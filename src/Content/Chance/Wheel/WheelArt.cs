/*
 * Paints the wheel's wedge, rims and pointers once, as static pictures, and holds the measures
 * that WheelFace lays its nodes out by. Static fields are set in the order they are written, so
 * WedgeSize must stay above Wedge, and Tints above PaleTints and Rims.
 */
namespace LastLift.Content;

/// <summary>The pictures that a prize wheel is made of.</summary>
internal static class WheelArt
{
    public const float Diameter = 940;
    /// <summary>
    /// Smaller than half the diameter, 470, which leaves 54 units for the rim.
    /// </summary>
    public const float PieceRadius = 416;
    public const float PieceAngle = 360f / PickerWheel.MostPieces;

    /// <summary>
    /// As high as the radius, so a wedge reaches from its tip to the top edge. A width of 330 holds
    /// angles up to about 46 degrees at this radius; fewer, wider pieces would need more.
    /// </summary>
    public static readonly Vector2 WedgeSize = new(330, PieceRadius);

    /// <summary>White, to be tinted; its tip is the middle of its lower edge.</summary>
    public static readonly Picture Wedge = new Painter(WedgeSize.X, WedgeSize.Y, pixelsPerUnit: 0.7f)
        .Fill(
            Outline.Sector(WedgeSize.X / 2, 0, PieceRadius, 90 - PieceAngle / 2, 90 + PieceAngle / 2),
            Brush.Vertical(Color.White, Color.White, Color.Hex(0xA0A0B8)))
        .ToPicture();

    public static readonly Picture Pointer = PaintPointer(Theme.Danger);
    public static readonly Picture LitPointer = PaintPointer(Theme.Money);

    public static readonly Dictionary<AdsWheelColor, Color> Tints = new()
    {
        [AdsWheelColor.Green] = Theme.Go,
        [AdsWheelColor.Blue] = Theme.Info,
        [AdsWheelColor.Purple] = Theme.Special,
    };

    public static readonly Dictionary<AdsWheelColor, Color> PaleTints =
        Tints.ToDictionary(tint => tint.Key, tint => tint.Value.Mix(Palette.Cream, 0.62f));

    /// <summary>The rim in each colour, then the golden one of an upgraded wheel.</summary>
    public static readonly IReadOnlyDictionary<AdsWheelColor, Picture>[] Rims = PaintRims();

    /// <summary>
    /// Gold is painted once and shared by the colours, so a change of colour leaves an upgraded rim
    /// as it is.
    /// </summary>
    private static IReadOnlyDictionary<AdsWheelColor, Picture>[] PaintRims()
    {
        var gold = PaintRim(Theme.Reward);
        return
        [
            Tints.ToDictionary(tint => tint.Key, tint => PaintRim(tint.Value.Mix(Theme.Deep, 0.5f))),
            Tints.ToDictionary(tint => tint.Key, _ => gold),
        ];
    }

    private static Picture PaintRim(Color color)
    {
        // Two bulbs to a piece, starting at the top. Each spans 45.45 to 48.15 from the centre,
        // inside the coloured band between 45 and 48.6.
        const int bulbs = 2 * PickerWheel.MostPieces;
        Outline[] ring =
        [
            .. Enumerable.Range(0, bulbs).Select(
                i => Outline.Circle(50, 96.8f, 1.35f, 16).Turned(i * 360f / bulbs, 50, 50)),
        ];
        return Painter.Icon(640)
            .Fill(Outline.Circle(50, 50, 50, 128), Theme.Ink)
            .Fill(Outline.Circle(50, 50, 49.2f, 128), Theme.Lit(color))
            .Fill(Outline.Circle(50, 50, 48.6f, 128), color)
            .Fill(Outline.Circle(50, 50, 45, 128), Theme.Ink)
            .Fill(ring, Color.Hex(0xFFF6C8))
            .ToPicture();
    }

    /// <summary>
    /// The arc forms the round head, and the added point at (50, 9) draws it down to a tip.
    /// </summary>
    private static Picture PaintPointer(Color color) => Painter.Icon(192)
        .Fill(Outline.Arc(50, 68, 24, -25, 205).Then(Outline.Of((50, 9))), StickerPainting.Sheen(color))
        .Piece(pin => pin.Fill(Outline.Circle(50, 68, 8), Color.White))
        .Sticker();
}
