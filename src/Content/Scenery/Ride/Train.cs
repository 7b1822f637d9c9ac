/*
 * Builds the train's solids in one frame: the deck lies at y = 0, the body hangs below it and -z
 * is forward. WagonPiece puts Boards, Sideboard and Underframe together, and for the engine adds
 * Locomotive, which calls Hood and Cab. The height of the wheels comes from DesertTile.Level
 * through RailTop, so they follow the desert's ground if that moves.
 */
namespace LastLift.Content;

/// <summary>The rolling stock of a giant freight train, which hangs from the level of its decks.</summary>
internal static class Train
{
    public const float Gauge = 13;
    public const float BodyHeight = 5.4f;

    private const float WheelRadius = 1.7f;
    private const float RailTop = DesertTile.Level + 1.4f;

    /// <summary>Left behind by the train, which shows how fast it goes.</summary>
    public static ParticleStyle Exhaust { get; } = Dust.Cloud(count: 0, size: 5, Palette.Cream.WithAlpha(0.7f)) with
    {
        Rate = 9,
        Life = (1.2f, 1.7f),
        Direction = Vector3.Up,
        Cone = 12,
        Drag = 1,
        Pull = new Vector3(0, 8, 36),
    };

    /// <summary>
    /// The drawn funnel and the exhaust emitter both take their place from here, so that the smoke
    /// leaves the funnel's mouth. A size of 20 by 48 gives (0, 15, -19.2).
    /// </summary>
    public static Vector3 FunnelTop(Vector2 size) => new(0, 15, -size.Y * 0.4f);

    /// <summary>A deck of long boards, held down by iron straps.</summary>
    public static Solid Boards(Vector2 size, Dice dice)
    {
        const float Board = 1.7f, Bay = 12;
        // A length of 48 gives four bays, and so three straps 12 apart, one over each joint
        // between bays.
        var bays = (int)MathF.Round(size.Y / Bay);
        var boards = new Plot(0, 0, size.X, size.Y).Divided((int)(size.X / Board), bays).Select(plot =>
            Shape.Tile(plot.Width - 0.14f, plot.Depth).Painted(Palette.Sand.Lighter(0.25f).Darker(dice.Range(0, 0.16f)))
                .At(plot.Middle(0)));
        var straps = Shape.Tile(size.X, 0.7f).Painted(Palette.Slate).Row(bays - 1, z: size.Y / bays)
            .At(0, Paving.Lift, 0);
        // The bark sheet lies one lift below the boards and shows through the 0.14 gaps between
        // them, while the straps lie one lift above. On one level the three would flicker against
        // each other.
        return straps.With(boards).With(Shape.Tile(size.X, size.Y).Painted(Palette.Bark).At(0, -Paving.Lift, 0));
    }

    public static Solid Sideboard(float length, Color paint)
    {
        // One stake for every whole 8 of length: 20 gives two, and less than 8 gives none.
        var stakes = Shape.Block(0.6f, 3.6f, 0.5f).Painted(Palette.Gunmetal).Row((int)(length / 8), x: 8);
        return Shape.Block(length, 0.6f, 0.7f, round: 0.15f).Painted(paint).With(stakes.At(0, -1.4f, 0.6f));
    }

    public static Solid Underframe(float length)
    {
        var wheel = Shape.Cylinder(WheelRadius, 0.9f).Painted(Palette.Gunmetal)
            .With(Shape.Cylinder(0.6f, 1.3f, sides: 6).Painted(Palette.Yellow)).AlongX();
        // Six wheels to a bogie, 3.8 apart so that wheels 3.4 across don't touch.
        var bogie = wheel.Row(2, x: Gauge).Row(3, z: 3.8f).With(Shape.Box(Gauge - 1, 1.4f, 11).Painted(Palette.Ink));
        var buffers = Shape.Cylinder(0.8f, length + 3.6f, sides: 8).AlongZ().Painted(Palette.Slate).Row(2, x: 7);
        // The bogies' middles stand 7 in from the ends, at -17 and 17 for a length of 48. The
        // buffers are placed from the deck, not from the axles, and are bars that run the whole
        // length and stick out 1.8 at each end.
        return bogie.Row(2, z: length - 14).At(0, RailTop + WheelRadius, 0).With(buffers.At(0, 1 - BodyHeight, 0));
    }

    /// <summary>It faces -z, the way the train goes.</summary>
    public static Solid Locomotive(Vector2 size)
    {
        var (width, length) = (size.X, size.Y);
        var funnel = Shape.Cone(1.6f, 8, 2.4f).Painted(Palette.Gunmetal).At(FunnelTop(size) + Vector3.Down * 8);
        var plough = Shape.Wedge(width, 6, 5).Painted(Palette.Yellow).At(0, RailTop + 1, -length / 2 - 2.5f);
        // The hood ends and the cab begins at 0.14 of the length behind the middle, so a change to
        // one share needs a change to the other.
        var hood = Hood(width * 0.62f, length * 0.62f).At(0, 0, -length * 0.17f);
        var cab = Cab(width * 0.85f, length * 0.24f).At(0, 0, length * 0.26f);
        return Solid.Of(funnel, plough, hood, cab).Painted(Palette.Red);
    }

    private static Solid Hood(float width, float length)
    {
        var fans = Shape.Cylinder(2, 0.6f).Row(3, z: length / 4).At(0, 7.1f, 0);
        var grilles = Shape.Box(width + 0.2f, 3, 1).Row(7, z: length / 9).At(0, 3.6f, 0);
        var lamp = Shape.Ball(1.1f, sides: 8).Glowing(Palette.Lamp).At(0, 4.6f, -length / 2);
        return Shape.Block(width, 7, length, round: 1.6f, smoothness: 2)
            .With(fans.With(grilles).Painted(Palette.Gunmetal), lamp);
    }

    private static Solid Cab(float width, float length)
    {
        var roof = Shape.Block(width + 1, 0.8f, length + 2, round: 0.35f).Painted(Palette.Snow).At(0, 10, 0);
        // Each box is 0.2 longer than the cab is wide or long, so its ends show on two opposite
        // walls at once.
        var windows = Shape.Box(width + 0.2f, 2.8f, length * 0.66f)
            .With(Shape.Box(width * 0.35f, 2.8f, length + 0.2f).Row(2, x: width * 0.42f))
            .Painted(Palette.Window).At(0, 7.4f, 0);
        var door = Shape.Block(3.4f, 5.4f, 0.4f, round: 0.15f).Painted(Palette.Yellow);
        var lamps = Shape.Dome(0.6f, sides: 8).AlongZ().Glowing(Palette.Lamp).Row(2, x: width * 0.7f).At(0, 4, 0);
        var chevrons = Lattice.Striped(width * 0.9f, 1.2f, 0.3f, Palette.Snow, Palette.Gunmetal, stripe: 1.2f);
        return Shape.Block(width, 10, length, round: 0.9f)
            .With(roof, windows, Solid.Of(door, lamps, chevrons).At(0, 0, length / 2));
    }
}
