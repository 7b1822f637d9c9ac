/*
 * Models a hand mortar as a fixed pot with grips and a separate drum of shells behind it. Pot and
 * muzzle share the height 0.2.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A stubby hand mortar with a drum of shells.</summary>
internal static class MortarModel
{
    public static GunModel Model { get; } = new(Solid.Of(Pot(), Grips(Palette.Sand)), new Vector3(0, 0.2f, 3))
    {
        Parts = [MovingPart.Drum(Shells(), new Vector3(0, 0.1f, -0.9f))],
    };

    private static Solid Pot() => Solid.Of(
        Turning((0, -0.3f), (0.55f, -0.2f), (0.72f, 0.4f), (0.66f, 2.3f), (0.82f, 2.4f), (0.82f, 2.8f), (0.58f, 2.8f),
            (0, 1.5f)).Glossy(Palette.Sand),
        Hoop(0.7f, 0.08f, 0).Row(2, z: 0.9f).At(0, 0, 1.1f).Glossy(Palette.Gunmetal),
        Round(0.25f, -1.7f, 0, sides: 8).Glossy(Palette.Gunmetal)).At(0, 0.2f, 0);

    /// <summary>
    /// Six shells 0.52 from the axis stand 0.52 apart, twice their radius, so they just touch.
    /// </summary>
    private static Solid Shells() => Shape.Capsule(0.26f, 1.2f, sides: 8).At(0, 0, 0.52f).Ring(6).Glossy(Palette.Olive);
}
