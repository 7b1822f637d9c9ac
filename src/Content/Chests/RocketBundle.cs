/*
 * Models one rocket from simple shapes, joins three of them into a single model and wraps that in
 * a new node on each Build.
 */
namespace LastLift.Content;

/// <summary>Three rockets in a fan, as a chest presents them.</summary>
public static class RocketBundle
{
    private static readonly Solid Rocket = Solid.Of(
        Shape.Cylinder(0.5f, 2.6f).Glossy(Palette.Snow),
        Shape.Cylinder(0.52f, 0.4f).Glossy(Palette.Yellow).At(0, 0.6f, 0),
        Shape.Lathe(Outline.Of((0.5f, 1.3f), (0.42f, 1.8f), (0.2f, 2.3f), (0, 2.5f))).Glossy(Palette.Red),
        Shape.Cone(0.45f, 0.4f, topRadius: 0.3f).Painted(Palette.Gunmetal).At(0, -1.65f, 0),
        Shape.Extrusion(Outline.Of((0.4f, -1.3f), (1.05f, -1.7f), (1.05f, -1), (0.4f, -0.3f)), 0.1f)
            .Ring(4).Glossy(Palette.Red));

    /// <summary>
    /// Must stay below Rocket, as static fields are set in the order they are written. Only one
    /// side rocket is placed; MirroredX supplies the other.
    /// </summary>
    private static readonly Model Fan = Rocket.At(0, 0.4f, 0)
        .With(Rocket.Turned(roll: -20).At(1.3f, 0, -0.7f).MirroredX()).ToModel();

    public static Node Build() => Fan.ToNode("Rockets");
}
