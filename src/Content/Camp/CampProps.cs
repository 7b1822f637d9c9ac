/*
 * Holds the camp's scenery as models built once in static fields, which CampPage shows on its
 * nodes. Crate, Drum and Planter return solids instead, so that they can be moved, scaled and
 * merged into a larger model first.
 */
namespace LastLift.Content;

/// <summary>The roof that the camp stands on, and what lies about on it.</summary>
public static class CampProps
{
    private const float RoofRadius = 11.5f;

    /// <summary>
    /// The grass is at y = 0, the ground for all that stands here. The building's top ends at -0.05
    /// and the yellow ring floats at 0.03, so that no two surfaces coincide and flicker.
    /// </summary>
    public static readonly Model Roof = Solid.Of(
        Shape.Cylinder(RoofRadius, 2.4f, sides: 36, round: 0.3f).Painted(Palette.Brick).At(0, -1.25f, 0),
        Shape.Box(1.3f, 1, 0.2f).Glowing(Palette.Lamp, 0.6f).At(0, -1.4f, RoofRadius).Ring(24),
        Shape.Disc(RoofRadius - 0.2f, sides: 36).Painted(Palette.Lime.Mix(Palette.Green, 0.5f)),
        Shape.Disc(3, sides: 28, hole: 2.6f).Painted(Palette.Yellow).At(4.6f, 0.03f, 6),
        Shape.Pipe(RoofRadius + 0.2f, RoofRadius - 0.5f, 0.7f, sides: 36).Painted(Palette.Cream).At(0, 0.1f, 0),
        Planter().At(8.6f, 0, 1),
        Planter().Scaled(0.8f).At(0, 0, 9.6f)).ToModel();

    /// <summary>
    /// The upper crate stands at 2, the height of the lower one.
    /// </summary>
    public static readonly Model Stores = Solid.Of(
        Crate(2),
        Crate(1.5f).Turned(yaw: 25).At(0.1f, 2, 0),
        Drum(Palette.Blue).At(0.2f, 0, 2.1f)).ToModel();

    public static readonly Model RadarMast = Solid.Of(
        Shape.Rod(new Vector3(0, 0, 1.3f), new Vector3(0, 6.5f, 0.2f), 0.13f).Ring(3).Painted(Palette.Red),
        Shape.Torus(0.8f, 0.09f).Painted(Palette.Snow).At(0, 3, 0)).ToModel();

    /// <summary>
    /// A model apart from the mast, so that it can spin while the mast stands still. The tilt is
    /// part of the shape, which leaves the node's own axis upright for the spin.
    /// </summary>
    public static readonly Model RadarDish = Solid.Of(
        Shape.Cone(0.3f, 0.8f, topRadius: 1.9f, sides: 16).Glossy(Palette.Snow),
        Shape.Limb(Vector3.Zero, Vector3.Up * 2, 0.1f).Painted(Palette.Red)).Turned(pitch: 55).ToModel();

    /// <summary>
    /// Built one unit high on its base and scaled last, so size is also the height at which another
    /// crate can rest on it.
    /// </summary>
    public static Solid Crate(float size) => Solid.Of(
        Shape.Block(0.94f, 0.96f, 0.94f).Painted(Palette.Wood),
        Shape.Block(0.16f, 1, 0.16f).At(0.42f, 0, 0.42f).MirroredX().MirroredZ().Painted(Palette.Bark),
        Shape.Box(1, 0.14f, 1).Row(2, y: 0.8f).At(0, 0.48f, 0).Painted(Palette.Bark)).Scaled(size);

    public static Solid Drum(Color paint) => Shape.Cylinder(0.8f, 2, round: 0.08f)
        .With(Shape.Torus(0.8f, 0.07f).Row(2, y: 0.8f)).Glossy(paint).Standing();

    private static Solid Planter() => Solid.Of(
        Shape.Cone(0.7f, 1, topRadius: 0.95f).Painted(Palette.Rust),
        Shape.Ball(0.8f, sides: 7).At(0.4f, 1.5f, 0).Ring(3).With(Shape.Ball(0.8f, sides: 7).At(0, 2.2f, 0))
            .Faceted().Painted(Palette.Green, Palette.Lime));
}
