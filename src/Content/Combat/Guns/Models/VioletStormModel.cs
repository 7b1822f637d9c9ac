/*
 * Builds one gun model out of a fixed body and two spinning parts. The cradle, coil and grips
 * merge into a single still solid, while the claws and the storm stay apart because each turns at
 * its own speed. A moving part is shaped round its own origin and its mount then carries it into
 * place, whereas the fixed solids apply their offsets themselves.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A storm in a glass ball, let out between three whirling claws.</summary>
internal static class VioletStormModel
{
    public static readonly Color Light = Color.Hex(0xC657FF);
    private static readonly Vector3 Ball = new(0, 0.3f, -0.35f);

    /// <summary>
    /// Static initialisers run from top to bottom, and building the model reads Light and Ball, so
    /// both must stay declared above it.
    /// </summary>
    public static GunModel Model { get; } =
        new(Solid.Of(Cradle(), Coil(), Grips(Palette.Lilac)), new Vector3(0, 0.1f, 3.6f))
        {
            Parts =
        [
            MovingPart.Spinning(Claws(), new Vector3(0, 0.1f, 0), firingSpeed: 800, idleSpeed: 40),
            MovingPart.Spinning(Storm(), Ball, firingSpeed: -900, idleSpeed: -160),
        ],
        };

    /// <summary>
    /// The two turned shells end at z -0.95 and 0.25. That gap of 1.2 has its middle at Ball.Z,
    /// -0.35, and the hoops are spaced by the same 1.2, so moving Ball along the barrel means
    /// moving the shells' ends too.
    /// </summary>
    private static Solid Cradle() => Solid.Of(
        Turning((0, -1.75f), (0.35f, -1.7f), (0.6f, -1.3f), (0.62f, -0.95f), (0, -0.95f)).At(0, 0.15f, 0)
            .Glossy(Palette.Purple),
        Turning((0, 0.25f), (0.66f, 0.25f), (0.62f, 0.8f), (0.35f, 1.2f), (0, 1.2f)).At(0, 0.15f, 0)
            .Glossy(Palette.Purple),
        Hoop(0.62f, 0.08f, 0).Row(2, z: 1.2f).At(0, 0.15f, Ball.Z).Glossy(Palette.Steel),
        Shape.Box(0.8f, 0.5f, 2.2f, round: 0.18f).At(0, -0.48f, Ball.Z).Glossy(Palette.Navy),
        Round(0.18f, -1.8f, -1.7f, sides: 8).At(0, 0.15f, 0).Glowing(Light),
        Shape.Ball(0.76f, sides: 14).At(Ball).Painted(Palette.Lilac.WithAlpha(0.3f)).Finished(Finish.Glass));

    /// <summary>
    /// Centred on the origin, since the mount puts it at Ball. The bolt's last point lies about
    /// 0.73 from the centre, against 0.76 for the glass, so a longer bolt would stick out.
    /// </summary>
    private static Solid Storm() => Solid.Of(
        Shape.Ball(0.32f, sides: 8).Glowing(Light.Lighter(0.55f)),
        Shape.Tube([new(0, 0.2f, 0), new(0.14f, 0.42f, -0.1f), new(-0.08f, 0.5f, -0.1f), new(0.05f, 0.7f, -0.2f)],
            0.05f, sides: 4)
            .RoundBore(5).Glowing(Light));

    private static Solid Coil() => Solid.Of(
        Round(0.14f, 1.1f, 3, sides: 6).Glossy(Palette.Gunmetal),
        Hoop(0.24f, 0.07f, 0).Row(4, z: 0.3f).At(0, 0, 2).Glowing(Light, 0.8f),
        Shape.Ball(0.24f, sides: 8).At(0, 0, 3.1f).Glowing(Light.Lighter(0.5f))).At(0, 0.1f, 0);

    private static Solid Claws() => Solid.Of(
        Shape.Profile(Outline.Of((1, 0.25f), (2.1f, 0.58f), (3.7f, 0.3f), (2.3f, 0.9f), (1.1f, 0.62f)), 0.26f, 0.06f)
            .Glossy(Palette.Purple),
        Shape.Ball(0.1f, sides: 6).At(0, 0.32f, 3.65f).Glowing(Palette.Cyan)).RoundBore(3);
}
