/*
 * Models a laser as a fixed body, scope, needle and grips, with three rings as one separate part
 * that spins round the needle. Rings, needle and muzzle share the axis at y 0.1, which keeps the
 * rings from touching the needle as they turn.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A slim white laser whose needle runs through rings that float round it.</summary>
internal static class RedNeedleModel
{
    /// <summary>
    /// Must stay above Model, whose initialiser reads it through Body, Needle and Rings; static
    /// initialisers run in textual order.
    /// </summary>
    public static readonly Color Light = Color.Hex(0xFF2F3F);

    public static GunModel Model { get; } =
        new(Solid.Of(Body(), Scope(), Needle(), Grips(Palette.Red)), new Vector3(0, 0.1f, 4.1f))
        {
            Parts = [MovingPart.Spinning(Rings(), new Vector3(0, 0.1f, 0), firingSpeed: 700, idleSpeed: 50)],
        };

    /// <summary>
    /// The widths grow from 1 for the body to 1.08 for the panel and 1.12 for the lights, so each
    /// layer shows on both sides of the one beneath.
    /// </summary>
    private static Solid Body() => Solid.Of(
        Shape.Profile(
            Outline.Of((-1.7f, -0.3f), (-0.9f, -0.55f), (0.7f, -0.5f), (1.5f, -0.1f), (1.5f, 0.35f), (0.4f, 0.65f),
                (-1.3f, 0.65f), (-1.7f, 0.35f)),
            width: 1,
            bevel: 0.18f).Glossy(Palette.Snow),
        Shape.Box(1.08f, 0.42f, 1.6f, round: 0.08f).At(0, 0.05f, -0.4f).Painted(Palette.Gunmetal),
        Shape.Box(1.12f, 0.22f, 0.22f).Row(4, z: 0.34f).At(0, 0.05f, -0.4f).Glowing(Light),
        Shape.Box(0.5f, 0.3f, 0.06f).At(0, 0.1f, -1.71f).Glowing(Light),
        Shape.Box(0.6f, 0.6f, 0.8f, round: 0.1f).Leaning(z: -0.3f).At(0, -0.75f, -0.3f).Glossy(Palette.Red));

    private static Solid Scope() => Solid.Of(
        Turning((0, -1.2f), (0.26f, -1.2f), (0.26f, -0.9f), (0.18f, -0.7f), (0.18f, 0), (0.3f, 0.2f), (0.3f, 0.5f),
            (0, 0.5f)).Glossy(Palette.Red),
        Round(0.19f, -1.22f, -1.2f).Glowing(Palette.Cyan, 0.8f),
        Shape.Box(0.16f, 0.3f, 0.6f).At(0, -0.22f, -0.35f).Painted(Palette.Gunmetal)).At(0, 0.95f, 0);

    private static Solid Needle() => Solid.Of(
        Shape.Rod(new(0, 0, 1.4f), new(0, 0, 3.7f), 0.2f, 0.09f).Glossy(Palette.Gunmetal),
        Shape.Ball(0.17f, sides: 8).At(0, 0, 3.85f).Glowing(Light)).At(0, 0.1f, 0);

    /// <summary>
    /// The rings shrink to 1, 0.82 and 0.64 of full size towards the tip. Each is scaled before it
    /// is moved, so the spacing stays 0.62. Turns of 0, 40 and 80 degrees set the nine studs evenly
    /// round the axis when seen from the front.
    /// </summary>
    private static Solid Rings() => Solid.Many(3, i => Solid.Of(
            Hoop(0.5f, 0.08f, 0).Glowing(Light, 0.8f),
            Shape.Box(0.26f, 0.24f, 0.3f).At(0, 0.5f, 0).RoundBore(3).Glossy(Palette.Snow))
        .Scaled(1 - i * 0.18f).Turned(roll: i * 40).At(0, 0, 1.95f + i * 0.62f));
}
