/*
 * Models a party cracker whose body and bell are fixed while the twisted candy between them spins
 * as a separate part. All three share the axis at y 0.1, and the candy's ends stay hidden inside
 * its neighbours.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A party cracker as large as a cannon, with a golden bell and a bow on top.</summary>
internal static class GlitterCannonModel
{
    public static GunModel Model { get; } =
        new(Solid.Of(Body(), Ribbon(), Bell(), Grips(Palette.Gold)), new Vector3(0, 0.1f, 3.9f))
        {
            // Each strand has nine points from z 0.7 to 2.62, inside the body's end at 0.9 and the
            // bell's start at 2.5. At 35 degrees a step it twists through 280 degrees.
            Parts = [MovingPart.Spinning(Candy(), new Vector3(0, 0.1f, 0), firingSpeed: 900, idleSpeed: 70)],
        };

    private static Solid Body() => Solid.Of(
        Turning((0, -1.5f), (0.3f, -1.45f), (0.7f, -1), (0.74f, 0.1f), (0.6f, 0.6f), (0.3f, 0.9f)).Glossy(Palette.Pink),
        Round(0.77f, -0.65f, -0.3f, sides: 14).Glossy(Palette.Mint),
        Shape.Ball(0.1f, sides: 5).At(0, 0.7f, 0.35f).RoundBore(10).Glossy(Palette.Snow),
        Shape.Extrusion(Outline.Star(0, 0, 0.48f, 0.24f), 0.2f, bevel: 0.05f).Turned(pitch: 15).At(0, 0.15f, -1.55f)
            .Glossy(Palette.Gold))
        .At(0, 0.1f, 0);

    /// <summary>
    /// One loop of the bow is shaped, moved off the knot and tilted; mirroring it last gives the
    /// other loop the opposite tilt.
    /// </summary>
    private static Solid Ribbon() => Solid.Of(
        Shape.Ball(0.17f, sides: 6),
        Shape.Torus(0.26f, 0.1f, 8, 4).Scaled(1.25f, 2, 0.8f).AlongZ().At(0.38f, 0, 0).Turned(roll: 24).MirroredX())
        .At(0, 0.95f, -0.48f).Glossy(Palette.Mint);

    /// <summary>
    /// The outline turns back from the rim to the axis at z 3, which makes the bell hollow.
    /// </summary>
    private static Solid Bell() => Solid.Of(
        Turning((0.36f, 2.5f), (0.4f, 2.9f), (0.55f, 3.3f), (0.85f, 3.65f), (0.75f, 3.68f), (0, 3))
            .Glossy(Palette.Gold),
        Hoop(0.82f, 0.08f, 3.66f).Glossy(Palette.Pink)).At(0, 0.1f, 0);

    // Four strands twisted together.
    private static Solid Candy() => Solid.Many(4, strand => Shape.Tube(
            [.. Enumerable.Range(0, 9).Select(
                i => Quaternion.FromAngles(0, 0, strand * 90 + i * 35) * new Vector3(0, 0.2f, 0.7f + i * 0.24f))],
            radius: 0.17f,
            sides: 5).Glossy(strand % 2 == 0 ? Palette.Snow : Palette.Pink));
}
