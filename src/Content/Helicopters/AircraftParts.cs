/*
 * Makes the meshes that the helicopter builders combine: cabin, undercarriage, engine hump, tail
 * and rotors. The static solids are made once and shared, while Engine, Tail and the rotor methods
 * build a new shape from the colours and sizes passed in. Tail is modelled around the foot of its
 * fin, so callers move it to the fuselage's TailEnd. The rotors are modelled around their own
 * centre and are mounted later by Airframe.Build. Both rotor methods go through Rotor and differ
 * in blade width and axis.
 */
namespace LastLift.Content;

/// <summary>The parts that several helicopters share.</summary>
internal static class AircraftParts
{
    /// <summary>
    /// The height is 7.6 + 2.5 = 10.1, just under the top of the mast in Engine, which ends at 7.6
    /// + 1 + 1.6 = 10.2.
    /// </summary>
    public static readonly Vector3 Hub = new(0, Fuselage.Roof + 2.5f, 0);

    /// <summary>From the foot of the fin.</summary>
    public static readonly Vector3 TailHub = new(0.6f, 2.3f, -0.9f);

    public static Solid Cabin { get; } = Solid.Of(
        Shape.Block(6.4f, 0.3f, 7).Painted(Palette.Steel).At(0, HelicopterTemplate.FloorHeight - 0.3f, 0),
        Shape.Box(0.5f, 0.1f, 5.4f).Painted(Palette.Yellow).At(2.9f, HelicopterTemplate.FloorHeight, 0).MirroredX(),
        Shape.Box(5.6f, 4.9f, 0.3f, round: 0.14f).Painted(Palette.Slate).At(0, 4.4f, 3.5f).MirroredZ(),
        Shape.Block(1.5f, 3, 0.5f, round: 0.2f).Painted(Palette.Orange).Row(3, x: 1.75f).At(0, 2.6f, -3.2f),
        Shape.Box(1, 0.15f, 3).Glowing(Palette.Lamp).At(0, Fuselage.Roof - 0.5f, 0));

    public static Solid Wheels { get; } = Solid.Of(
        Vehicles.Axle(7.4f, 0.85f).At(0, 0, -3.6f),
        Vehicles.Axle(1.1f, 0.7f).At(0, 0, 5.5f),
        Shape.Rod(new(3.4f, 0.85f, -3.6f), new(2.4f, 2.6f, -3.2f), 0.25f).MirroredX(),
        Shape.Rod(new(0, 0.7f, 5.5f), new(0, 2, 5.3f), 0.22f)).Painted(Palette.Steel);

    /// <summary>
    /// Left unpainted, so that each caller picks the colour. The feet end at x 3.8, where Skids
    /// lays its runners.
    /// </summary>
    public static Solid Struts { get; } =
        Shape.Tube([new(3.8f, 0.3f, 0), new(3.5f, 1.1f, 0), new(2.2f, 1.9f, 0)], 0.2f).Row(2, z: 6.4f).MirroredX();

    /// <summary>
    /// Must stay below Struts: static initializers run in textual order, and Struts would still be
    /// null if read earlier.
    /// </summary>
    public static Solid Skids { get; } = Struts.With(
        Shape.Tube([new(0, 0, -4.8f), new(0, 0, 4.8f), new(0, 0.25f, 5.8f), new(0, 0.9f, 6.5f)], 0.27f, sides: 8)
            .At(3.8f, 0.27f, 0).MirroredX());

    /// <summary>The hump on the roof, with its exhausts and the rotor mast.</summary>
    public static Solid Engine(Color paint)
    {
        Section[] slices =
        [
            new(At: -5.6f, Width: 1.2f, Thickness: 0.8f, Offset: -0.5f),
            new(At: -3.6f, Width: 3.6f, Thickness: 2.6f),
            new(At: 1, Width: 3.9f, Thickness: 2.9f),
            new(At: 2.6f, Width: 2.8f, Thickness: 1.7f, Offset: -0.2f),
            new(At: 3.2f, Width: 1.2f, Thickness: 0.4f, Offset: -0.3f),
        ];
        var cowling = Shape.Hull(slices, squareness: 0.35f);
        var exhaust = Shape.Pipe(0.6f, 0.42f, 2, sides: 8).AlongZ().Turned(yaw: -22).At(1.7f, 0.3f, -4.2f);
        var intake = Shape.Cylinder(0.55f, 1.6f, sides: 8).AlongZ().At(1.6f, 0.5f, 1.3f);
        var mast = Shape.Cone(0.7f, 1.6f, 0.32f, sides: 8).At(0, 1, 0);
        // The cowling has its colour by now, so the closing Painted is for the exhausts, intakes
        // and mast. The whole is modelled from the roof line and lifted by Roof last.
        return Solid.Of(cowling.Glossy(paint), exhaust.With(intake).MirroredX(), mast)
            .Painted(Palette.Gunmetal).At(0, Fuselage.Roof, 0);
    }

    /// <summary>A swept fin with a beacon, and a tailplane ahead of it.</summary>
    public static Solid Tail(Color fin, Color plane)
    {
        // The first coordinate runs along the body and the second upwards. The top edge spans -0.9
        // to -2.3, and the beacon sits over its middle, at -1.6.
        var blade = Outline.Of((1.6f, 0), (-0.9f, 4.3f), (-2.3f, 4.3f), (-1.2f, 0), (-1.6f, -1.9f), (-0.6f, -1.9f));
        var wing = Shape.Box(6.4f, 0.28f, 1.5f, round: 0.13f).Glossy(plane)
            .With(Shape.Box(0.25f, 1.3f, 1.7f, round: 0.12f).Glossy(fin).At(3.2f, 0.2f, 0).MirroredX());
        var beacon = Shape.Ball(0.3f, sides: 6).Glowing(Palette.Red).At(0, 4.45f, -1.6f);
        return Solid.Of(Shape.Profile(blade, 0.45f, bevel: 0.15f).Glossy(fin), wing.At(0, 0, 3), beacon);
    }

    /// <summary>
    /// Built upright, as <see cref="WintRotate"/> wants it. An even number of blades keeps the loop seamless.
    /// </summary>
    public static Model MainRotor(float radius, int blades, Color tips, Color? paint = null) =>
        Rotor(radius, blades, chord: 1, tips, paint ?? Palette.Gunmetal).AlongZ().ToModel();

    public static Model TailRotor(float radius, Color tips) =>
        Rotor(radius, blades: 4, chord: 0.45f, tips, Palette.Gunmetal).ToModel();

    private static Solid Rotor(float radius, int blades, float chord, Color tips, Color paint)
    {
        // The blade covers 0.05 to 0.85 of the radius and the tip 0.85 to 1, so they meet without
        // a gap: at radius 10, 0.5 to 8.5 and 8.5 to 10.
        var blade = Shape.Box(chord, 0.14f, radius * 0.8f).At(0, 0, radius * 0.45f)
            .With(Shape.Box(chord, 0.14f, radius * 0.15f).Painted(tips).At(0, 0, radius * 0.925f));
        var blur = Shape.Disc(radius, sides: 24, hole: radius * 0.86f).Painted(tips.WithAlpha(0.22f))
            .Finished(Finish.Glass);
        var cap = Shape.Egg(2 * chord, 1.1f * chord, 2 * chord, sides: 8).Painted(Palette.Steel);
        return Solid.Of(blade.Ring(blades).Painted(paint), cap, blur, blur.Scaled(1, -1, 1));
    }
}
