/*
 * Models a rocket launcher as a fixed solid of tube, frame and grips, with the drum as a separate
 * part so that it can turn. Model is built once, when the class is initialised, and LauncherDesign
 * finds the drum among its nodes.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A rocket launcher with six rockets in a revolving drum.</summary>
internal static class BigBoomerModel
{
    /// <summary>
    /// Tube and muzzle both take their height from this, so they stay on one axis when it changes.
    /// </summary>
    private const float BoreHeight = 0.45f;

    public static GunModel Model { get; } =
        new(Solid.Of(Tube(), Frame(), Grips(Palette.Red)), new Vector3(0, BoreHeight, 3.8f))
        {
            Parts = [MovingPart.Drum(Drum(), new Vector3(0, 0, -0.55f))],
        };

    /// <summary>
    /// The outline runs forward to the lip at z 3.6 and then back to the axis at z 3, which leaves
    /// a mouth 0.6 deep.
    /// </summary>
    private static Solid Tube() => Solid.Of(
        Turning((0, 0.2f), (0.44f, 0.2f), (0.44f, 2.8f), (0.62f, 3.2f), (0.62f, 3.6f), (0.48f, 3.6f), (0, 3))
            .Glossy(Palette.Olive),
        Round(0.64f, 3.25f, 3.45f, sides: 14).Glossy(Palette.Red),
        Round(0.48f, 0, 0.16f, sides: 14).Row(2, z: 0.32f).At(0, 0, 1.5f).Glossy(Palette.Yellow),
        Hoop(0.2f, 0.04f, 0).At(0, 0.78f, 2.5f).Glossy(Palette.Red),
        Shape.Box(0.07f, 0.36f, 0.07f).At(0, 0.58f, 2.5f).Painted(Palette.Ink)).At(0, BoreHeight, 0);

    private static Solid Frame() => Solid.Of(
        Round(0.3f, -1.7f, 0.4f, sides: 8).Glossy(Palette.Gunmetal),
        Shape.Box(0.8f, 1.3f, 0.7f, round: 0.2f).At(0, 0.05f, 0.55f).Painted(Palette.Gunmetal),
        Shape.Tube([new(0, 0.1f, -1.6f), new(0, 0.95f, -1.5f), new(0, 1.08f, -1.2f), new(0, 1.08f, 0.1f),
            new(0, 0.8f, 0.5f)], 0.1f)
            .Glossy(Palette.Olive));

    /// <summary>
    /// Modelled upright. Six rockets 0.62 from the axis stand 0.62 apart, and at 0.3 in radius they
    /// leave gaps of 0.02.
    /// </summary>
    private static Solid Drum() => Solid.Of(
        Shape.Cylinder(0.68f, 1.1f).Painted(Palette.Gunmetal),
        Solid.Of(
            Shape.Cylinder(0.3f, 1.25f, sides: 8).Glossy(Palette.Olive.Lighter(0.2f)),
            Shape.Cylinder(0.21f, 0.16f, sides: 8).At(0, -0.68f, 0).Glossy(Palette.Gold),
            Shape.Cone(0.24f, 0.36f, sides: 8).At(0, 0.62f, 0).Glossy(Palette.Red)).At(0, 0, 0.62f).Ring(6));
}
