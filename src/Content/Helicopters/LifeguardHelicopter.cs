/*
 * Assembles the lifeguard's Airframe from a long fuselage, the shared engine, tail and struts, and
 * its own floats, winch and radar. Airframe.Of joins these and cuts the doors, and the rotors are
 * added last. Paint gives white rings and a white belly on orange.
 */
namespace LastLift.Content;

/// <summary>Orange and white, on floats, with a winch and a life ring.</summary>
internal static class LifeguardHelicopter
{
    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 9, tail: 19, boom: 1.2f);
        Section[] slices =
        [
            new(At: -6.5f, Width: 0.3f, Thickness: 0.3f, Offset: 0.3f),
            new(At: -5, Width: 1.9f, Thickness: 1.6f),
            new(At: 4.5f, Width: 2.1f, Thickness: 1.7f),
            new(At: 6.5f, Width: 1.4f, Thickness: 1.2f, Offset: 0.3f),
            new(At: 7.3f, Width: 0.2f, Thickness: 0.2f, Offset: 0.6f),
        ];
        // Flattened to radii of 1.08 and 0.88, just outside the float's largest half width of 1.05
        // and half thickness of 0.85, so the straps show all round.
        var strap = Shape.Cylinder(1, 0.3f, sides: 10).AlongZ().Scaled(1.08f, 0.88f, 1).Painted(Palette.Gunmetal);
        // At a height of 0.85, half the greatest thickness, the floats touch the ground. They also
        // enclose the feet of Struts at x 3.8.
        var floats = Shape.Hull(slices, sides: 10).Glossy(Palette.Yellow).With(strap.Row(3, z: 3.2f))
            .At(4.3f, 0.85f, 0).MirroredX();
        var winch = Solid.Of(
            Shape.Rod(new(1.5f, 8.2f, 3), new(5, 8, 3.2f), 0.25f),
            Shape.Cylinder(0.55f, 1.3f, sides: 8).AlongZ().Painted(Palette.Red).At(5, 7.9f, 3.2f),
            Shape.Strut(new(5, 7.9f, 3.6f), new(5, 6, 3.6f), 0.08f),
            Docks.LifeRing.AlongX().Scaled(0.8f).At(5, 5.2f, 3.6f)).Painted(Palette.Steel);
        var radar = Shape.Egg(2, 1.7f, 2.2f, sides: 10).Glossy(Palette.Ink).At(0, 3.2f, 8.8f);
        var tail = AircraftParts.Tail(Palette.Orange, Palette.Snow).At(fuselage.TailEnd);
        var badge = Docks.LifeRing.AlongZ().Scaled(0.7f, 0.7f, 0.3f);
        var struts = AircraftParts.Struts.Painted(Palette.Steel);
        var engine = AircraftParts.Engine(Palette.Orange);

        var fittings = Solid.Of(engine, tail, floats, struts, winch, radar);
        return Airframe.Of(fuselage, Paint, Airframe.Glass, badge, fittings) with
        {
            MainRotors = [(AircraftParts.MainRotor(radius: 13.5f, blades: 4, Palette.Orange), AircraftParts.Hub)],
            TailRotor = (AircraftParts.TailRotor(2.4f, Palette.Snow), fuselage.TailEnd + AircraftParts.TailHub),
        };
    }

    /// <summary>
    /// The ring limits are the fuselage's own stations at -4, -5.5, -7 and -8.5, so each ring fills
    /// whole panels. Rows 8 and up are the belly. The doors lie outside both cases and stay orange
    /// around their panes.
    /// </summary>
    private static Color Paint(float z, int row) => z is (< -4 and > -5.5f) or (< -7 and > -8.5f) || row > 7
        ? Palette.Snow
        : Palette.Orange;
}
