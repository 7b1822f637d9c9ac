/*
 * Assembles the fire helicopter's Airframe: extra solids are gathered into fittings, Airframe.Of
 * joins them to the painted fuselage, and the rotors are added to the result. Paint is called back
 * for the shell and doors alike.
 */
namespace LastLift.Content;

/// <summary>Stubby and red, with water tanks, a hose nozzle and a ladder.</summary>
internal static class FireHelicopter
{
    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 8.2f, tail: 17, boom: 1.35f);
        var flame = Outline.Of((0, -0.8f), (0.7f, -0.3f), (0.5f, 0.5f), (0.2f, 0.2f), (0, 1), (-0.65f, 0))
            .Smoothed(steps: 3);
        // The two bands are spaced along y while the tank is upright; AlongZ then lays tank and
        // bands down together, so it must come after both.
        var tanks = Shape.Capsule(1.15f, 5.2f, sides: 10).Glossy(Palette.Yellow)
            .With(Shape.Cylinder(1.2f, 0.35f, sides: 10).Painted(Palette.Gunmetal).Row(2, y: 2))
            .AlongZ().At(2.9f, 2.1f, -6).MirroredX();
        var nozzle = Shape.Rod(new(0, 1.9f, 6), new(0, 2, 10.5f), 0.42f, 0.26f).Glossy(Palette.Steel)
            .With(Shape.Rod(new(0, 2, 10.2f), new(0, 2, 11.2f), 0.3f, 0.55f).Glossy(Palette.Gold));
        // Eight rungs 0.9 apart span 6.3, which fits within the 7.5 rails.
        var ladder = Shape.Box(0.18f, 0.25f, 7.5f).Row(2, x: 1.3f).With(Shape.Box(1.3f, 0.14f, 0.16f).Row(8, z: 0.9f))
            .Painted(Palette.Snow).Turned(pitch: -5).At(0, 7.2f, -9.6f);
        var tail = AircraftParts.Tail(Palette.Red, Palette.Yellow).At(fuselage.TailEnd);
        var badge = Shape.Extrusion(flame, 0.15f).Painted(Palette.Yellow);
        var engine = AircraftParts.Engine(Palette.Snow);

        var fittings = Solid.Of(engine, tail, AircraftParts.Wheels, tanks, nozzle, ladder);
        return Airframe.Of(fuselage, Paint, Airframe.Glass, badge, fittings) with
        {
            MainRotors = [(AircraftParts.MainRotor(radius: 12.5f, blades: 6, Palette.Red), AircraftParts.Hub)],
            TailRotor = (AircraftParts.TailRotor(2.3f, Palette.Snow), fuselage.TailEnd + AircraftParts.TailHub),
        };
    }

    /// <summary>
    /// Ignores z, so the stripes run the full length. Row 7 is also the doors' lowest row, so the
    /// white line continues across them.
    /// </summary>
    private static Color Paint(float z, int row) => row switch
    {
        7 => Palette.Snow,
        > 7 => Palette.Gunmetal,
        _ => Palette.Red,
    };
}
