/*
 * Builds the small things of a road once and shares them as ready solids standing at ground level.
 * Cones is made of Cone, so Cone must stay declared above it.
 */
namespace LastLift.Content;

/// <summary>What stands on and beside a road.</summary>
internal static class StreetFurniture
{
    /// <summary>Its arm reaches forward.</summary>
    public static Solid Lamp { get; } = Solid.Of(
        Shape.Block(0.8f, 1.4f, 0.8f),
        Shape.Strut(Vector3.Zero, new(0, 11, 0), 0.35f),
        Shape.Strut(new(0, 10.9f, 0), new(0, 12, 2.4f), 0.28f),
        Shape.Box(0.95f, 0.3f, 2).At(0, 12.1f, 3),
        Shape.Box(1.05f, 0.35f, 1.6f).Glowing(Palette.Lamp).At(0, 11.8f, 3)).Painted(Palette.Slate);

    public static Solid Cone { get; } = Solid.Of(
        Shape.Block(1.4f, 0.18f, 1.4f),
        Shape.Cone(0.55f, 1.9f, 0.1f, sides: 6),
        Shape.Lathe(Outline.Of((0.39f, 0.8f), (0.28f, 1.25f)), sides: 6).Painted(Palette.Snow)).Painted(Palette.Orange);

    public static Solid Cones { get; } = Solid.Of(
        Cone.At(-1.4f, 0, 0), Cone.Turned(yaw: 25).At(1, 0, 0.9f), Cone.Turned(70, roll: 100).At(0.6f, 0.65f, -1.6f));

    public static Solid Barrier { get; } = Solid.Of(
        Shape.Block(0.3f, 2.5f, 1.6f).Tapered(1, 0.2f).Painted(Palette.Slate).Row(2, x: 4.6f),
        Lattice.Striped(6, 0.8f, 0.4f, Palette.Snow, Palette.Red, stripe: 0.9f).At(0, 1.5f, 0),
        Shape.Ball(0.3f, sides: 6).Glowing(Palette.Yellow).Row(2, x: 4.6f).At(0, 2.7f, 0));

    /// <summary>
    /// At the height of the orange boxes the block is at most 0.91 thick, so boxes 0.95 deep show
    /// on both faces.
    /// </summary>
    public static Solid RoadBlock { get; } = Shape.Profile(
            Outline.Of((0.35f, 2.2f), (0.5f, 0.9f), (1, 0.4f), (1, 0)).Mirrored(), 6, bevel: 0.08f)
        .Painted(Palette.Concrete)
        .With(Shape.Box(1, 0.6f, 0.95f).Painted(Palette.Orange).Row(3, x: 2).At(0, 1.6f, 0));

    /// <summary>
    /// The tyres rise by 0.7 each. The middle one is white and 0.15 aside, since i % 2 is 1 for it
    /// alone.
    /// </summary>
    public static Solid Tyres { get; } = Solid.Many(3, i => Shape.Torus(0.9f, 0.42f, sides: 8, stockSides: 4)
        .Painted(i == 1 ? Palette.Snow : Palette.Gunmetal).At(0.15f * (i % 2), 0.4f + 0.7f * i, 0));
}
