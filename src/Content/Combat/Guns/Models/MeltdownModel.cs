/*
 * Models a reactor gun as a fixed vessel, snout and grips, with six glowing rods as a separate
 * part that spins inside the vessel's open cage. The rods turn round the axis that vessel, snout
 * and muzzle share at y 0.1.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A small reactor in warning stripes, with fuel rods that whirl in plain view.</summary>
internal static class MeltdownModel
{
    /// <summary>
    /// Must stay above Model: static initialisers run in textual order, and Model's reads this
    /// colour through the methods below.
    /// </summary>
    public static readonly Color Light = Color.Hex(0x3DFFC0);

    public static GunModel Model { get; } =
        new(Solid.Of(Vessel(), Snout(), Grips(Palette.Yellow)), new Vector3(0, 0.1f, 3.8f))
        {
            Parts = [MovingPart.Spinning(Rods(), new Vector3(0, 0.1f, 0), firingSpeed: 750, idleSpeed: 35)],
        };

    private static Solid Vessel() => Solid.Of(
        Round(0.74f, -1.65f, -0.9f, round: 0.14f).Glossy(Palette.Slate),
        Stripes(z: -0.85f),
        Stripes(z: 0.55f),
        Round(0.34f, -0.9f, 0.6f, sides: 8).Painted(Palette.Ink),
        Shape.Box(0.12f, 0.1f, 1.4f).At(0, 0.74f, -0.15f).Turned(roll: 45).RoundBore(4).Glossy(Palette.Steel),
        Dial(0.34f, Light).At(0, 0.3f, -1.78f),
        Shape.Cone(0.24f, 0.42f, topRadius: 0.17f, sides: 8).At(0.3f, 0.6f, -1.25f).MirroredX()
            .Painted(Palette.Concrete),
        Shape.Disc(0.13f, sides: 8).At(0.3f, 1.03f, -1.25f).MirroredX().Glowing(Light)).At(0, 0.1f, 0);

    /// <summary>
    /// Twelve boxes at 30 degree steps close the ring: their outer faces lie 0.82 from the axis,
    /// where each must be about 0.44 wide to meet the next. An even count keeps the two colours
    /// alternating all the way round.
    /// </summary>
    private static Solid Stripes(float z) => Solid.Many(12, i =>
        Shape.Box(0.44f, 0.24f, 0.34f).At(0, 0.7f, z).Turned(roll: i * 30)
            .Glossy(i % 2 == 0 ? Palette.Yellow : Palette.Ink));

    /// <summary>
    /// At 0.5 from the axis, the rods clear the dark core, whose radius is 0.34.
    /// </summary>
    private static Solid Rods() => Round(0.13f, -0.8f, 0.5f, sides: 6).At(0, 0.5f, 0).RoundBore(6).Glowing(Light);

    private static Solid Snout() => Solid.Of(
        Turning((0.65f, 0.5f), (0.6f, 1), (0.3f, 1.3f), (0.3f, 3)).Glossy(Palette.Slate),
        Round(0.33f, 1.3f, 2.7f, sides: 8).Glowing(Light, 0.8f),
        Shape.Box(0.95f, 0.95f, 0.1f).Row(5, z: 0.28f).At(0, 0, 2).Glossy(Palette.Gunmetal),
        Shape.Box(0.85f, 0.85f, 0.7f, round: 0.16f).At(0, 0, 3.2f).Glossy(Palette.Yellow),
        Round(0.26f, 3.5f, 3.6f, sides: 8).Glowing(Light)).At(0, 0.1f, 0);
}
