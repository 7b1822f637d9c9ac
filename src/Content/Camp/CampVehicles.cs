/*
 * Models the camp's cars once from shared parts and turns them into nodes on request. Each recipe
 * stands a chassis on the ground at y = 0, sets a cabin on it and adds its own load. The parts
 * don't measure one another: a recipe spells out heights that follow from its wheel radius, so a
 * new wheel or length means moving whatever sits on or ahead of the chassis.
 */
namespace LastLift.Content;

/// <summary>The camp's five vehicles, from a runabout to an armoured car. Each faces +z.</summary>
public static class CampVehicles
{
    private static readonly Model[] Models =
        [.. new[] { Runabout(), Pickup(), Van(), Ram(), ArmouredCar() }.Select(vehicle => vehicle.ToModel())];

    /// <summary>
    /// Numbered from one in the order of Models: Car_1 is the runabout and Car_5 the armoured car,
    /// so reordering that list renames them.
    /// </summary>
    public static Node[] Build() => [.. Models.Select((model, index) => model.ToNode($"Car_{index + 1}"))];

    /// <summary>
    /// The cabin's height is the wheel radius plus 1.25, here 0.75 + 1.25 = 2; the other recipes
    /// keep to the same sum.
    /// </summary>
    private static Solid Runabout() => Solid.Of(
        Chassis(Palette.Coral, length: 6, wheel: 0.75f),
        Cabin(Palette.Cream, length: 3.4f).At(0, 2, -0.4f));

    private static Solid Pickup() => Solid.Of(
        Chassis(Palette.Teal, length: 7.4f, wheel: 0.9f),
        Cabin(Palette.Teal, length: 2.8f).At(0, 2.15f, 0.7f),
        CampProps.Crate(1.3f).At(-0.6f, 2.1f, -2.4f),
        CampProps.Drum(Palette.Red).Scaled(0.7f).At(0.8f, 2.1f, -2.2f));

    private static Solid Van() => Solid.Of(
        Chassis(Palette.Yellow, length: 7.6f, wheel: 0.95f),
        Cabin(Palette.Snow, length: 5.8f).At(0, 2.2f, -0.7f),
        LampBar().At(0, 3.75f, 0.8f),
        CampProps.Crate(1.1f).At(0, 3.65f, -1.6f));

    /// <summary>
    /// The lamp bar goes 1.55 above the cabin's own height, and the plough 0.6 ahead of the nose:
    /// 7.8 / 2 + 0.6 = 4.5.
    /// </summary>
    private static Solid Ram() => Solid.Of(
        Chassis(Palette.Red, length: 7.8f, wheel: 1.25f),
        Cabin(Palette.Gunmetal, length: 4.2f).At(0, 2.5f, -0.4f),
        LampBar().At(0, 4.05f, 0.4f),
        Plough().At(0, 0.5f, 4.5f));

    private static Solid ArmouredCar() => Solid.Of(
        Chassis(Palette.Olive, length: 8.2f, wheel: 1.3f, axles: 3),
        Cabin(Palette.Olive, length: 5.6f).At(0, 2.55f, -0.6f),
        Turret().At(0, 4, -0.8f),
        Plough().At(0, 0.5f, 4.7f));

    private static Solid Chassis(Color paint, float length, float wheel, int axles = 2)
    {
        var body = Shape.Block(3.4f, 1.4f, length, round: 0.4f, smoothness: 2).Glossy(paint).At(0, wheel - 0.1f, 0);
        var bumpers = Shape.Box(3.5f, 0.4f, 0.5f, round: 0.15f).Painted(Palette.Steel).At(0, wheel + 0.1f, length / 2);
        var lamps = Shape.Ball(0.3f).Glowing(Palette.Lamp).At(1.1f, wheel + 0.75f, length / 2 - 0.1f).MirroredX();
        var grille = Shape.Box(1.3f, 0.5f, 0.1f).Painted(Palette.Ink).At(0, wheel + 0.7f, length / 2);
        var tyre = Shape.Cylinder(wheel, 0.8f, sides: 14, round: 0.2f).Painted(Palette.Ink)
            .With(Shape.Cylinder(wheel / 2, 0.9f).Glossy(Palette.Steel));
        // The axles span 64% of the length whatever their number: 8.2 with three axles gives steps
        // of 2.624. Fewer than two would divide by zero or less.
        var wheels = tyre.AlongX().At(1.55f, wheel, 0).MirroredX().Row(axles, z: length * 0.64f / (axles - 1));
        return Solid.Of(body, bumpers.MirroredZ(), lamps, grille, wheels);
    }

    /// <summary>
    /// The last block is a painted pillar, 3.1 wide against the glass's 3, so that it shows through
    /// on both sides.
    /// </summary>
    private static Solid Cabin(Color paint, float length) => Solid.Of(
        Shape.Block(3, 1.25f, length, round: 0.2f).Tapered(0.85f).Glossy(Palette.Window),
        Shape.Block(2.75f, 0.3f, length * 0.9f, round: 0.14f).Glossy(paint).At(0, 1.15f, 0),
        Shape.Block(3.1f, 1.25f, 0.3f).Tapered(0.85f, 1).Glossy(paint));

    private static Solid LampBar() =>
        Shape.Box(0.45f, 0.35f, 0.4f, round: 0.1f).Glowing(Palette.Orange).Row(4, x: 0.55f);

    private static Solid Plough() => Shape.Wedge(4, 1.5f, 1.3f).Turned(yaw: 180).Painted(Palette.Yellow)
        .With(Shape.Wedge(0.4f, 1.6f, 1.4f).Turned(yaw: 180).Painted(Palette.Ink).Row(4, x: 1));

    private static Solid Turret() => Solid.Of(
        Shape.Dome(1.2f).Glossy(Palette.Olive.Lighter(0.15f)),
        Shape.Rod(new Vector3(0.3f, 0.5f, 0), new Vector3(0.3f, 0.9f, 3), 0.17f).Painted(Palette.Gunmetal).MirroredX());
}
