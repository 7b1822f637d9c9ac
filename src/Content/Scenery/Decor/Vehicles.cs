/*
 * Puts together cars, buses and lorries from shared pieces. Car and Bus add Trim and Axle to a
 * body of their own, while Lorry and Tanker set their load on Chassis, which brings the cab, trim
 * and wheels. DistantCar uses none of these, to stay cheap. Lengths run along z, with the front at
 * positive z.
 */
namespace LastLift.Content;

/// <summary>Road traffic, standing on the origin and facing forward.</summary>
internal static class Vehicles
{
    private static readonly Color Glass = Palette.Navy.Mix(Palette.Sky, 0.35f);

    /// <summary>
    /// The radius is 1, so that Axle can scale by the wanted radius and lift by the same amount to
    /// set the wheel on the ground. The hub cap lies on one face, 0.03 clear of it, and mirroring
    /// gives the other wheel its cap.
    /// </summary>
    private static readonly Solid Tyre = Shape.Cylinder(1, 0.8f, sides: 10).Painted(Palette.Ink)
        .With(Shape.Disc(0.55f, sides: 8).Painted(Palette.Steel.Lighter(0.4f)).At(0, 0.43f, 0)).AlongX();

    /// <summary>
    /// Streets makes one distant car for each entry, so a colour added here also joins that
    /// traffic.
    /// </summary>
    public static Color[] Paints { get; } =
        [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Snow, Palette.Teal, Palette.Orange, Palette.Purple];

    /// <summary>A pair of wheels on the ground, so far apart.</summary>
    public static Solid Axle(float track, float radius) => Tyre.Scaled(radius).At(track / 2, radius, 0).MirroredX();

    public static Solid Car(Color paint)
    {
        var body = Shape.Box(4.6f, 1.7f, 9.6f, round: 0.6f).At(0, 1.5f, 0);
        var glass = Shape.Block(4.2f, 1.5f, 5.4f).Tapered(0.82f, 0.62f).Painted(Glass).At(0, 2.3f, -0.5f);
        var roof = Shape.Box(3.6f, 0.3f, 3.6f, round: 0.14f).At(0, 3.85f, -0.5f);
        // The pillars follow the slope of the glass, whose half width shrinks from 2.1 to 2.1 *
        // 0.82 = 1.72 at the top. Change the taper and these points must follow.
        var pillars = Shape.Beam(new(2.08f, 2.3f, -0.5f), new(1.72f, 3.8f, -0.5f), 0.4f, 0.14f).MirroredX();
        // The paint comes last and fills the body, roof and pillars; glass, trim and wheels
        // already have their colours.
        return Solid.Of(body, glass, roof, pillars, Trim(4.4f, 9.6f), Axle(4.1f, 0.95f).Row(2, z: 5.8f)).Painted(paint);
    }

    /// <summary>A car of a few faces, for streets far below.</summary>
    public static Solid DistantCar(Color paint) => Solid.Of(
        Shape.Block(4.4f, 2.2f, 9.4f).Painted(paint),
        Shape.Block(3.9f, 1.3f, 5.2f).Painted(Glass).At(0, 2.2f, -0.5f),
        Shape.Tile(3.9f, 3.4f).Painted(paint).At(0, 3.6f, -0.6f),
        Shape.Tile(1.1f, 0.7f).Glowing(Palette.Lamp).At(1.4f, 2.3f, 4.4f).MirroredX(),
        Shape.Tile(3.8f, 0.5f).Glowing(Palette.Red).At(0, 2.3f, -4.5f));

    public static Solid Bus(Color paint)
    {
        var body = Shape.Box(6, 6, 22, round: 0.7f).Painted(paint).At(0, 4, 0);
        var roof = Shape.Box(5.2f, 0.5f, 20.5f, round: 0.24f).Painted(Palette.Snow).At(0, 7.05f, 0);
        var hatches = Shape.Block(2.4f, 0.4f, 2.8f).Painted(Palette.Steel).Row(3, z: 6).At(0, 7.3f, 0);
        // Glass boxes run right through the body and stand out by 0.05 on each side, so one box
        // makes a window on both. The screens do the same from front to back.
        var windows = Shape.Box(6.1f, 2, 2.7f).Painted(Glass).Row(6, z: 3.3f).At(0, 5, 0);
        var screens = Shape.Box(4.5f, 2.4f, 22.1f).Painted(Glass).At(0, 4.8f, 0);
        var stripe = Shape.Box(6.08f, 0.5f, 20.4f).Painted(Palette.Snow).At(0, 3.2f, 0);
        return Solid.Of(body, roof, hatches, windows, screens, stripe, Trim(5.6f, 22), Axle(5.3f, 1.25f).Row(2, z: 13));
    }

    public static Solid Lorry(Color paint)
    {
        var box = Shape.Block(6.2f, 6.2f, 14, round: 0.2f).Painted(Palette.Snow);
        var band = Shape.Box(6.3f, 1.4f, 14.1f).Painted(paint).At(0, 2.6f, 0);
        var ribs = Shape.Tile(5.6f, 0.3f).Painted(Palette.Steel).Row(5, z: 2.6f).At(0, 6.24f, 0);
        // The box stands on the chassis, whose top is at 1.95 + 0.45 = 2.4. It reaches from z =
        // -10 to 4, which leaves 0.6 before the cab's back at 4.6.
        return Chassis(paint).With(Solid.Of(box, band, ribs).At(0, 2.4f, -3));
    }

    public static Solid Tanker(Color paint)
    {
        var tank = Shape.Cylinder(2.8f, 14, round: 0.8f).Painted(Palette.Steel.Lighter(0.4f));
        var straps = Shape.Cylinder(2.88f, 0.7f).Painted(paint).Row(3, y: 4.2f);
        var hatch = Shape.Cylinder(0.9f, 0.7f, sides: 8).Painted(Palette.Slate).At(0, 2.9f, 2);
        // Tank and straps are built upright and laid down together. The hatch is added after
        // AlongZ because its place is given for the lying tank.
        return Chassis(paint).With(tank.With(straps).AlongZ().With(hatch).At(0, 5.1f, -3));
    }

    /// <summary>A lorry's cab, whose back is at the origin.</summary>
    public static Solid Cab(Color paint) => Solid.Of(
        Shape.Block(5.8f, 5.6f, 5.4f, round: 0.7f).Painted(paint).At(0, 1.3f, 2.7f),
        Shape.Box(4.4f, 2, 0.2f).Painted(Glass).At(0, 5, 5.36f),
        Shape.Box(5.9f, 1.8f, 2.4f).Painted(Glass).At(0, 5.1f, 3.3f),
        Shape.Panel(2.6f, 0.25f).Painted(Palette.Gunmetal).Row(3, y: 0.45f).At(0, 2.9f, 5.44f));

    private static Solid Chassis(Color paint) => Solid.Of(
        Shape.Box(4, 0.9f, 19).Painted(Palette.Gunmetal).At(0, 1.95f, 0),
        Cab(paint).At(0, 0, 4.6f),
        Trim(5.6f, 20),
        Axle(5.2f, 1.2f).At(0, 0, 7),
        Axle(5.2f, 1.2f).Row(2, z: 2.8f).At(0, 0, -6));

    /// <summary>
    /// The length must match the body's, as the ends are found from it: for 22, bumpers lie at ±11
    /// and lamps at ±10.92, half sunk in the body.
    /// </summary>
    private static Solid Trim(float width, float length)
    {
        var bumpers = Shape.Box(width, 0.5f, 0.5f).Painted(Palette.Steel).At(0, 1, length / 2).MirroredZ();
        var lamp = Shape.Box(0.9f, 0.5f, 0.3f).At(width / 2 - 0.8f, 1.7f, 0).MirroredX();
        return Solid.Of(
            bumpers,
            lamp.Glowing(Palette.Lamp).At(0, 0, length / 2 - 0.08f),
            lamp.Glowing(Palette.Red).At(0, 0, 0.08f - length / 2));
    }
}
