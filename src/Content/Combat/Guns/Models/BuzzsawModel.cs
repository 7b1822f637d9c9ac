/*
 * Models the starting gun as a fixed solid of motor, top, magazine and grips, with the barrels as
 * a separate part that spins. Motor, barrels and muzzle all lie at y 0.1, so shots leave along the
 * axis that the barrels turn round.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>The starting gun: six spinning barrels on a yellow motor, fed by a belt.</summary>
internal static class BuzzsawModel
{
    /// <summary>
    /// The barrels start at z 0.9 and are 3 long, so they end at 3.9, just behind the muzzle at 4.
    /// </summary>
    public static GunModel Model { get; } =
        new(Solid.Of(Motor(), Top(), Magazine(), Grips(Palette.Orange)), new Vector3(0, 0.1f, 4))
        {
            Parts =
                [MovingPart.Spinning(Barrels(6, radius: 0.36f, length: 3, Palette.Orange), new Vector3(0, 0.1f, 0.9f))],
        };

    /// <summary>
    /// The gunmetal band is 0.06 larger than the housing both ways, so it stands out by 0.03
    /// instead of sharing its faces.
    /// </summary>
    private static Solid Motor() => Solid.Of(
        Shape.Box(1.3f, 1.25f, 2.2f, round: 0.28f, smoothness: 2).At(0, 0.1f, -0.5f).Glossy(Palette.Yellow),
        Shape.Box(1.36f, 1.31f, 0.24f, round: 0.1f).At(0, 0.1f, 0.05f).Painted(Palette.Gunmetal),
        Shape.Box(1, 0.9f, 0.3f, round: 0.12f).At(0, 0.1f, -1.62f).Painted(Palette.Gunmetal),
        Round(0.66f, 0.5f, 1.15f, round: 0.08f).At(0, 0.1f, 0).Glossy(Palette.Gunmetal),
        Vents(3, bodyWidth: 1.3f).At(0, 0.1f, -0.95f));

    private static Solid Top() => Solid.Of(
        Shape.Box(0.5f, 0.16f, 1.5f, round: 0.06f).At(0, 0.76f, -0.35f).Painted(Palette.Gunmetal),
        Shape.Box(0.56f, 0.08f, 0.1f).Row(4, z: 0.24f).At(0, 0.86f, -0.45f).Glossy(Palette.Steel),
        Shape.Box(0.1f, 0.34f, 0.3f).Tapered(1, 0.4f).At(0, 0.92f, 0.85f).Glossy(Palette.Orange),
        Dial(0.25f, Palette.Cream).At(0, 0.78f, -1.45f));

    /// <summary>
    /// The belt leaves the motor's side at x -0.68, bulges to -0.93 and comes back to -0.66 at the
    /// magazine.
    /// </summary>
    private static Solid Magazine() => Solid.Of(
        Shape.Cylinder(0.62f, 1.1f, round: 0.1f).AlongX().At(0, -0.95f, -0.3f).Glossy(Palette.Orange),
        Shape.Cylinder(0.25f, 1.2f, sides: 8).AlongX().At(0, -0.95f, -0.3f).Painted(Palette.Gunmetal),
        Belt(new(-0.68f, 0.3f, -0.35f), new(-0.85f, 0.17f, -0.35f), new(-0.93f, -0.03f, -0.35f),
            new(-0.92f, -0.25f, -0.35f),
            new(-0.82f, -0.45f, -0.35f), new(-0.66f, -0.6f, -0.35f)));
}
