/*
 * Models one helicopter from simple solids. Build joins the still parts into one solid of fittings
 * and passes it to Airframe.Of with the fuselage, the paint and the badge. The rotors are set
 * apart from the fittings, each with the point where it sits.
 */
namespace LastLift.Content;

/// <summary>Long-nosed and black with a gold line, stub wings and a ducted tail fan.</summary>
internal static class AgentHelicopter
{
    private static readonly Color Black = Color.Hex(0x30364A);

    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 12, tail: 16, boom: 0.9f);
        // The duct, the fins and the tail rotor are all placed from this point, so they move
        // together when the fuselage's tail changes.
        var fanAt = fuselage.TailEnd + new Vector3(0, 0.3f, -2.6f);
        var duct = Shape.Torus(2, 0.55f).AlongX().Glossy(Black).At(fanAt);
        // The fin is tilted before it is mirrored, so that the pair leans to opposite sides, and
        // only then lifted to the top of the duct.
        var fins = Shape.Profile(Outline.Of((1.2f, 0), (-1.3f, 3.6f), (-2.4f, 3.6f), (-1, 0)), 0.3f, bevel: 0.1f)
            .Glossy(Palette.Gold).Turned(roll: -35).MirroredX().At(fanAt + Vector3.Up * 2.1f);
        var wing = Shape.Prism(Outline.Of((0, 1.4f), (5, -0.6f), (5, -1.7f), (0, -1.4f)), 0.35f, bevel: 0.12f)
            .Glossy(Black);
        var pod = Shape.Capsule(0.65f, 3.8f, sides: 8).AlongZ().Glossy(Palette.Steel)
            .With(Shape.Ball(0.4f, sides: 6).Glowing(Palette.Cyan).At(0, 0, 1.7f)).At(4.8f, -0.1f, -0.8f);
        // The pod is joined first and so tilts with the wing. The shift of 2 to the side has to
        // come before the mirroring, or both wings would move the same way.
        var wings = wing.With(pod).Turned(roll: -8).At(2, 2.7f, -5.4f).MirroredX();
        var eye = Shape.Ball(0.85f, sides: 8).Glossy(Palette.Steel)
            .With(Shape.Ball(0.4f, sides: 6).Glowing(Palette.Red).At(0, -0.1f, 0.6f)).At(0, 1.4f, 9);
        var badge = Shape.Extrusion(Outline.Star(0, -0.4f, 0.7f, 0.3f, tips: 4), 0.1f).Glossy(Palette.Gold);
        var engine = AircraftParts.Engine(Black);

        var fittings = Solid.Of(engine, duct, fins, wings, eye, AircraftParts.Wheels);
        return Airframe.Of(fuselage, Paint, Color.Hex(0x3FA9D9), badge, fittings) with
        {
            MainRotors =
                [(AircraftParts.MainRotor(radius: 13, blades: 6, Palette.Gold, Palette.Ink), AircraftParts.Hub)],
            TailRotor = (AircraftParts.TailRotor(1.5f, Palette.Gold), fanAt),
        };
    }

    /// <summary>
    /// The position along the hull is ignored, so the gold row runs the whole length as an unbroken
    /// line.
    /// </summary>
    private static Color Paint(float z, int row) => row == 7 ? Palette.Gold : Black;
}
