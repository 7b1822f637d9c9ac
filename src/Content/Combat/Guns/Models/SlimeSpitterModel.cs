/*
 * Models a slime sprayer as a fixed body, jar and grips, with the nozzle as a separate part that
 * jerks back. The jar and the nozzle's drips take their colour from Splats.Slime, so they follow
 * any change to it.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A garden sprayer gone wrong: a jar of slime, a hose and a wide nozzle.</summary>
internal static class SlimeSpitterModel
{
    public static GunModel Model { get; } = new(Solid.Of(Body(), Jar(), Grips(Palette.Lime)), new Vector3(0, 0, 3.7f))
    {
        // The nozzle's origin is the gun's own, so Nozzle gives its positions in the gun's
        // coordinates.
        Parts = [MovingPart.Jerking(Nozzle(), Vector3.Zero, slide: Vector3.Back * 0.35f)],
    };

    /// <summary>
    /// The rubber hoops, 0.34 in radius, surround the nozzle's neck of 0.24, which lets the neck
    /// slide through them.
    /// </summary>
    private static Solid Body() => Solid.Of(
        Turning((0, -1.75f), (0.42f, -1.65f), (0.66f, -1.1f), (0.7f, 0), (0.55f, 0.9f), (0.36f, 1.3f), (0, 1.3f))
            .Glossy(Palette.Green),
        Round(0.72f, 0, 0.3f, sides: 14).Glossy(Palette.Snow),
        Hoop(0.34f, 0.1f, 0).Row(3, z: 0.24f).At(0, 0, 1.6f).Painted(Rubber),
        Shape.Tube(
            [new(-0.3f, 0.8f, -0.2f), new(-0.72f, 0.78f, 0.3f), new(-0.75f, 0.4f, 0.9f), new(-0.3f, 0.1f, 1.2f)], 0.11f)
            .Glossy(Palette.Yellow),
        Dial(0.24f, Palette.Cream).At(0, 0.42f, -1.68f));

    /// <summary>
    /// The slime, 0.38 in radius, fits inside the clear shell of 0.47. Its top is at y 0.58, so the
    /// bubbles at 0.64 sit on the surface.
    /// </summary>
    private static Solid Jar() => Solid.Of(
        Shape.Cylinder(0.5f, 0.2f).Glossy(Palette.Snow),
        Shape.Cylinder(0.38f, 0.5f).At(0, 0.33f, 0).Glowing(Splats.Slime, 0.8f),
        Shape.Ball(0.11f, sides: 5).At(0.16f, 0.64f, 0).Ring(3).Glowing(Splats.Slime.Lighter(0.5f)),
        Shape.Capsule(0.47f, 1.2f).At(0, 0.36f, 0).Painted(Palette.Mint.WithAlpha(0.35f)).Finished(Finish.Glass))
        .At(0, 0.68f, -0.55f);

    private static Solid Nozzle() => Solid.Of(
        Turning((0.24f, 1.2f), (0.24f, 2.5f), (0.36f, 2.95f), (0.62f, 3.45f), (0.5f, 3.45f), (0, 3))
            .Glossy(Palette.Snow),
        Hoop(0.6f, 0.11f, 3.45f).Glowing(Splats.Slime, 0.6f),
        Round(0.32f, 2.3f, 2.5f).Glossy(Palette.Green),
        Shape.Limb(new(-0.2f, -0.55f, 3.45f), new(-0.2f, -0.85f, 3.45f), 0.06f, 0.12f, sides: 6)
            .Glowing(Splats.Slime, 0.6f));
}
