/*
 * Makes its Airframe directly, without a Fuselage, from profiles turned around the vertical axis.
 * One cabin wall is split by IsDoor: the rest goes into the body and the door quarters become the
 * shut doors. The same quarters, widened and turned, serve as the open ones. The ring of lights
 * takes the main rotor's place, so Airframe.Build spins it like any other.
 */
namespace LastLift.Content;

/// <summary>A flying saucer: a round cabin on a disc, with a spinning ring of lights for a rotor.</summary>
internal static class Saucer
{
    private const int Sides = 24;
    private const float Floor = HelicopterTemplate.FloorHeight;

    private static readonly Color Hull = Color.Hex(0xC4CCDD);

    public static Airframe Build()
    {
        var underside = Outline.Of((0, 0.5f), (4, 0.6f), (9.4f, 1.5f));
        // Goes on from the rim back to the axis, so that the two outlines together close the disc.
        // The last two points form the cabin floor.
        var topside = Outline.Of((9.4f, 1.9f), (7, 2.5f), (4.6f, 2.6f), (4.5f, Floor), (0, Floor));
        var disc = Shape.Lathe(underside.Then(topside), Sides);
        var band = Shape.Torus(9.4f, 0.34f, Sides).Glossy(Palette.Purple).At(0, 1.7f, 0);
        var legs = Shape.Rod(new(0, 1.2f, 4.5f), new(0, 0.1f, 6), 0.22f)
            .With(Shape.Dome(0.8f, sides: 8).Scaled(1, 0.4f, 1).At(0, 0, 6));
        var drive = Shape.Cylinder(3, 0.5f, Sides).Glowing(Palette.Lime).At(0, 0.5f, 0);

        var wall = Shape.Lathe(Outline.Of((4.6f, 2.5f), (4.7f, 4), (4.5f, 5.8f), (4.1f, 6.9f)), Sides)
            .Patched(point => point.Y is > 4 and < 5.8f ? Palette.Teal.Darker(0.35f) : Hull);
        // The inverted copy lines the wall inside. It is added before the split, so the doors get
        // a lining too.
        wall = wall.With(wall.Inverted().Recolored(_ => Palette.Slate));
        var brim = Shape.Cylinder(4.5f, 0.5f, Sides, round: 0.2f).Glossy(Palette.Purple).At(0, 7, 0);
        var dome = Shape.Dome(3.8f, Sides).Scaled(1, 0.75f, 1).Glowing(Palette.Mint, 0.4f).At(0, 7.2f, 0);
        var aerial = Shape.Rod(new(0, 10, 0), new(0, 12, 0), 0.1f)
            .With(Shape.Ball(0.45f, sides: 8).Glowing(Palette.Pink).At(0, 12.2f, 0));

        var body = Solid.Of(disc, band, legs.Ring(3), drive, wall.Where(point => !IsDoor(point)), brim, dome, aerial)
            .Glossy(Hull);
        // Opening turns the doors by 90 degrees, over the fixed wall in front and behind. The
        // widening of 1.05 keeps them outside it: radius 4.7 becomes 4.935.
        var doors = wall.Where(IsDoor).Finished(Finish.Glossy);
        var lights = Shape.Dome(0.65f, sides: 8).Glowing(Palette.Cyan).At(0, 0, 7.6f).Ring(14);
        return new Airframe(body.ToModel(), doors.ToModel(), doors.Scaled(1.05f, 1, 1.05f).Turned(yaw: 90).ToModel())
        {
            MainRotors = [(lights.AlongZ().ToModel(), new Vector3(0, 2.25f, 0))],
        };
    }

    /// <summary>
    /// True in the two quarters facing left and right. At 24 sides of 15 degrees, their 45 degree
    /// borders fall between panels.
    /// </summary>
    private static bool IsDoor(Vector3 point) => MathF.Abs(point.X) > MathF.Abs(point.Z);
}
