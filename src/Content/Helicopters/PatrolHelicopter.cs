/*
 * Assembles the patrol Airframe on skids: the lights and shared parts become fittings, Airframe.Of
 * adds shell, cabin and doors, and the rotors are set on the result. Paint's yellow ring depends
 * on the tail length chosen in Build.
 */
namespace LastLift.Content;

/// <summary>Blue and white, with flashing lights and a searchlight.</summary>
internal static class PatrolHelicopter
{
    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 9.5f, tail: 18, boom: 1.05f);
        var badge = Shape.Extrusion(Outline.Star(0, 0, 0.95f, 0.42f), 0.15f).Glossy(Palette.Gold);
        var beacon = Shape.Box(1.3f, 0.6f, 0.7f, round: 0.25f).At(0, Fuselage.Roof, 3.6f);
        // Each lamp is 1.3 wide and shifted by 0.8, which leaves a gap of 0.3 between them.
        var lightBar = beacon.Glowing(Palette.Red).At(-0.8f, 0, 0).With(beacon.Glowing(Palette.Cyan).At(0.8f, 0, 0));
        var searchlight = Shape.Cone(0.5f, 1.2f, 0.8f, sides: 10).Painted(Palette.Gunmetal)
            .With(Shape.Disc(0.68f, sides: 10).Glowing(Palette.Lamp).At(0, 1.23f, 0)).Turned(pitch: 110).At(0, 1.5f, 7);
        var tail = AircraftParts.Tail(Palette.Blue, Palette.Snow).At(fuselage.TailEnd);
        var skids = AircraftParts.Skids.Painted(Palette.Gunmetal);
        var engine = AircraftParts.Engine(Palette.Blue);

        var fittings = Solid.Of(engine, tail, skids, lightBar, searchlight);
        return Airframe.Of(fuselage, Paint, Airframe.Glass, badge, fittings) with
        {
            MainRotors = [(AircraftParts.MainRotor(radius: 13, blades: 4, Palette.Yellow), AircraftParts.Hub)],
            TailRotor = (AircraftParts.TailRotor(2.3f, Palette.Yellow), fuselage.TailEnd + AircraftParts.TailHub),
        };
    }

    /// <summary>
    /// The ring is tested first, so it overrides the rows. With tail 18 the fuselage has stations
    /// at -14.05 and -12.45, and the limits lie just outside them; another tail length moves those
    /// stations.
    /// </summary>
    private static Color Paint(float z, int row) => row switch
    {
        _ when z is < -12.4f and > -14.1f => Palette.Yellow,
        < 5 => Palette.Snow,
        < 8 => Palette.Blue,
        _ => Palette.Navy,
    };
}
