/*
 * Assembles an Airframe with two main rotors, one unit apart on the same axis, and no tail rotor,
 * so Airframe.Build skips that mount. A single jewel shape is reused on the crown, plumes, boom
 * and nose. Ornaments at the rotor are placed from Hub and the plumes from TailEnd.
 */
namespace LastLift.Content;

/// <summary>Pink and gold, with a crown, jewels and a fan of plumes.</summary>
internal static class GlitterHelicopter
{
    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 8.4f, tail: 16, boom: 0.85f);
        var jewel = Shape.Ball(0.42f, sides: 5).Faceted().Glowing(Palette.Cyan, 0.5f);
        var point = Shape.Cone(0.62f, 1.7f, sides: 4).With(jewel.Scaled(0.7f).At(0, 1.8f, 0))
            .Turned(pitch: 16).At(0, 0.6f, 1.3f);
        // Sits 1.5 above Hub, and so above the upper rotor, which is only 1 above it.
        var crown = Shape.Cone(1.5f, 0.8f, 1.7f).With(point.Ring(6)).Glossy(Palette.Gold)
            .At(AircraftParts.Hub + Vector3.Up * 1.5f);
        var mast = Shape.Cylinder(0.3f, 2, sides: 8).Glossy(Palette.Gold).At(AircraftParts.Hub + Vector3.Up * 0.8f);
        Color[] dyes = [Palette.Lilac, Palette.Pink, Palette.Snow, Palette.Pink, Palette.Lilac];
        // Raised by about half its height before it is turned, so that each plume swings about its
        // foot and the fan opens from one point.
        var plume = Shape.Egg(1.7f, 5.4f, 0.5f, sides: 8).With(jewel.At(0, 1.5f, 0)).At(0, 2.6f, 0);
        // The 2 is the middle index of five dyes, giving rolls of -64, -32, 0, 32 and 64 degrees.
        // With another number of dyes it must change, or the fan leans.
        var plumes = Solid.Many(dyes.Length, i => plume.Glossy(dyes[i]).Turned(pitch: -30, roll: 32 * (i - 2)))
            .At(fuselage.TailEnd);
        var curls = Shape.Torus(0.8f, 0.24f, sides: 10).AlongX().At(3.8f, 1.55f, 6.1f).MirroredX();
        var skids = AircraftParts.Skids.With(curls).Glossy(Palette.Gold);
        var studs = jewel.Row(4, z: 1.6f).At(0, 6.65f, -11).With(jewel.Scaled(1.8f).At(0, 3.4f, 8.4f));
        var badge = Shape.Extrusion(Signs.Heart.Scaled(0.34f), 0.2f).Glossy(Palette.Snow);
        var engine = AircraftParts.Engine(Palette.Snow);

        var fittings = Solid.Of(engine, crown, mast, plumes, skids, studs);
        return Airframe.Of(fuselage, Paint, Palette.Purple.Darker(0.2f), badge, fittings) with
        {
            MainRotors =
            [
                (AircraftParts.MainRotor(radius: 12, blades: 4, Palette.Gold, Palette.Pink), AircraftParts.Hub),
                (AircraftParts.MainRotor(radius: 9, blades: 6, Palette.Cyan, Palette.Lilac),
                    AircraftParts.Hub + Vector3.Up),
            ],
        };
    }

    private static Color Paint(float z, int row) => row switch
    {
        7 => Palette.Gold,
        > 7 => Palette.Snow,
        _ => Palette.Pink,
    };
}
