/*
 * Models a gun with three bundles of barrels, each a separate spinning part, on a fixed block with
 * exhausts and grips. Bores places the bundles, the muzzles and the rear lights, so moving a bore
 * moves all three.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>Three bundles of barrels on a red engine block with exhaust pipes.</summary>
internal static class TripleTroubleModel
{
    /// <summary>
    /// Must stay above Model, whose initialiser would otherwise find it null. Z is left at 0 for
    /// each user to set.
    /// </summary>
    private static readonly Vector3[] Bores = [new(0, 0.58f, 0), new(-0.48f, -0.18f, 0), new(0.48f, -0.18f, 0)];

    /// <summary>
    /// Barrels from z 1 with length 3 end at 4, just behind the muzzles at 4.1.
    /// </summary>
    public static GunModel Model { get; } =
        new(Solid.Of(Block(), Exhausts(), Grips(Palette.Red)), [.. Bores.Select(bore => bore with { Z = 4.1f })])
        {
            Parts = [.. Bores.Select(bore =>
                MovingPart.Spinning(Barrels(3, radius: 0.19f, length: 3, Palette.Red), bore with { Z = 1 }, 1500))],
        };

    private static Outline Trefoil => Outline.Of((-1.25f, -0.65f), (1.25f, -0.65f), (0, 1.4f)).Rounded(0.45f, steps: 3);

    /// <summary>
    /// Scaling the bores by 0.7 draws the lights inwards to fit the smaller back; z stays 0.
    /// </summary>
    private static Solid Block() => Solid.Of(
        Shape.Extrusion(Trefoil.Scaled(0.85f), 2.3f, bevel: 0.15f).At(0, 0, -0.45f).Glossy(Palette.Red),
        Shape.Extrusion(Trefoil, 0.4f, bevel: 0.08f).At(0, 0, 0.85f).Glossy(Palette.Gunmetal),
        Shape.Extrusion(Trefoil.Scaled(0.88f), 0.16f).Row(2, z: 0.3f).At(0, 0, 0.2f).Glossy(Palette.Yellow),
        Solid.Of(Bores.Select(bore => Round(0.17f, -1.68f, -1.5f, sides: 8).At(bore * 0.7f))).Glowing(Palette.Orange),
        Shape.Box(1, 0.6f, 1.3f, round: 0.12f).At(0, -0.8f, -0.4f).Painted(Palette.Gunmetal));

    private static Solid Exhausts() => Solid.Of(
            Shape.Tube([new(0.4f, 0.2f, 0), new(0.72f, 0.42f, -0.05f), new(0.82f, 0.75f, -0.25f)], 0.12f)
                .Glossy(Palette.Steel),
            Shape.Ball(0.1f, sides: 5).At(0.82f, 0.73f, -0.24f).Painted(Palette.Ink))
        .Row(3, z: 0.38f).At(0, 0, -0.7f).MirroredX();
}
