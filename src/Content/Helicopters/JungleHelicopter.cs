/*
 * Assembles an Airframe with two main rotors and no tail rotor: one over the cabin engine, the
 * other over a pylon at the back. Both mounts share one blade mesh. Paint mixes place and row into
 * an index for the camouflage colours.
 */
namespace LastLift.Content;

/// <summary>A camouflaged transport with a rotor at each end.</summary>
internal static class JungleHelicopter
{
    private static readonly Color Green = Color.Hex(0x6E9142);
    /// <summary>
    /// Must stay below Green, which it reads while the static fields are set in textual order.
    /// </summary>
    private static readonly Color[] Camouflage =
        [Green, Color.Hex(0x466636), Green, Color.Hex(0xB5A668), Color.Hex(0x587A3A)];

    public static Airframe Build()
    {
        var fuselage = new Fuselage(nose: 8.6f, tail: 14, boom: 2.6f);
        var pylon = Shape.Block(2, 5, 6, round: 0.8f, smoothness: 2).Tapered(0.8f, 0.6f)
            .Painted(Green).At(0, 6, -10.2f);
        var turbines = Shape.Cylinder(0.95f, 4, sides: 10, round: 0.3f).Painted(Camouflage[1])
            .With(Shape.Dome(0.6f, sides: 8).Painted(Palette.Gunmetal).At(0, 1.9f, 0))
            .AlongZ().At(2, 7.6f, -9.5f).MirroredX();
        // Its top is at 10.8 + 1.4 = 12.2, the height of the rear rotor. The hubs are closer
        // together than two blade lengths, so that rotor has to turn above the front one.
        var mast = Shape.Cone(0.6f, 1.4f, 0.3f, sides: 8).Painted(Palette.Gunmetal).At(0, 10.8f, -10.2f);
        var fuelTanks = Shape.Capsule(1.1f, 7, sides: 8).AlongZ().Painted(Camouflage[1]).At(2.9f, 2.1f, -7).MirroredX();
        var badge = Shape.Extrusion(Outline.Of((0, 0.7f), (1, -0.2f), (1, -0.7f), (0, 0.1f)).Mirrored(), 0.15f)
            .Painted(Palette.Yellow);
        var blades = AircraftParts.MainRotor(radius: 10.5f, blades: 4, Palette.Orange);
        // Moves the engine and the front rotor alike, which keeps the rotor over its mast.
        var forward = Vector3.Forward * 1.5f;
        var engine = AircraftParts.Engine(Green).At(forward);

        var fittings = Solid.Of(engine, pylon, turbines, mast, fuelTanks, AircraftParts.Wheels);
        return Airframe.Of(fuselage, Paint, Palette.Teal.Darker(0.5f), badge, fittings) with
        {
            MainRotors = [(blades, AircraftParts.Hub + forward), (blades, new Vector3(0, 12.2f, -10.2f))],
        };
    }

    // Panels change colour only at these places along the body, so that both triangles of a panel agree.
    private static Color Paint(float z, int row)
    {
        float[] seams = [-8.5f, -5.5f, -Fuselage.DoorReach, -0.3f, Fuselage.DoorReach];
        // Rows share a colour in pairs, and each seam passed moves two colours on. At z 0 and row
        // 3, four seams are passed: (4 * 2 + 1) % 5 = 4, the last colour.
        return Camouflage[(seams.Count(seam => z > seam) * 2 + row / 2) % Camouflage.Length];
    }
}
