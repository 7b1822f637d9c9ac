/*
 * Models a gun with two bundles of barrels that spin as separate parts in front of two fixed pods.
 * Apart sets the pods, bundles and muzzles alike, so the sides stay in line when it changes.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>Two bundles of barrels side by side on a blue racing body.</summary>
internal static class TwinBuzzModel
{
    /// <summary>
    /// Measured from the middle to each side, so the two axes are 1 unit from each other.
    /// </summary>
    private const float Apart = 0.5f;

    public static GunModel Model { get; } = new(
        Solid.Of(Body(), Pod().At(Apart, 0.15f, 0).MirroredX(), Grips(Palette.Snow)),
        new Vector3(-Apart, 0.15f, 3.9f),
        new Vector3(Apart, 0.15f, 3.9f))
    {
        Parts = [Bundle(-1), Bundle(1)],
    };

    /// <summary>
    /// The side, -1 or 1, picks both the place and the sign of the speed, so the bundles turn in
    /// opposite directions.
    /// </summary>
    private static MovingPart Bundle(int side) => MovingPart.Spinning(
        Barrels(4, radius: 0.22f, length: 2.9f, Palette.Sky), new Vector3(side * Apart, 0.15f, 0.9f), side * 1300);

    /// <summary>
    /// Modelled on its own axis; Model moves it aside and mirrors it.
    /// </summary>
    private static Solid Pod() => Solid.Of(
        Turning((0, -1.6f), (0.3f, -1.55f), (0.5f, -1.1f), (0.5f, 0.8f), (0.42f, 1.1f), (0, 1.1f)).Glossy(Palette.Blue),
        Round(0.52f, 0.3f, 0.55f, sides: 14).Glossy(Palette.Snow),
        Round(0.2f, -1.66f, -1.5f, sides: 8).Glowing(Palette.Cyan));

    private static Solid Body() => Solid.Of(
        Shape.Box(0.6f, 1.2f, 2.3f, round: 0.16f).At(0, 0.12f, -0.45f).Painted(Palette.Gunmetal),
        Shape.Profile(Outline.Of((-1.3f, 0), (0.6f, 0), (-0.8f, 0.42f), (-1.45f, 0.42f)), 0.16f, 0.04f)
            .At(0, 0.7f, 0).Glossy(Palette.Snow),
        Shape.Box(1.3f, 0.7f, 1.2f, round: 0.12f).At(0, -0.75f, -0.4f).Glossy(Palette.Navy),
        Belt(new(1, 0.25f, -0.4f), new(1.1f, 0.05f, -0.4f), new(1.07f, -0.17f, -0.4f), new(0.94f, -0.36f, -0.4f),
            new(0.76f, -0.5f, -0.4f)).MirroredX());
}
