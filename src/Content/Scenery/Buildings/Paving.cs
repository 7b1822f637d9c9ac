namespace LastLift.Content;

/// <summary>The surfaces of floors. They fill most of the view, so none is left a single colour.</summary>
internal static class Paving
{
    /// <summary>How far above a floor a mark lies; each further layer lies as much higher.</summary>
    public const float Lift = 0.03f;

    public static Solid Drain { get; } = Shape.Tile(1.9f, 1.9f).Painted(Palette.Slate)
        .With(Shape.Tile(1.4f, 0.18f).Painted(Palette.Ink).Row(4, z: 0.4f).At(0, Lift, 0));

    public static Solid Manhole { get; } = Shape.Disc(1.4f, sides: 10).Painted(Palette.Gunmetal)
        .With(Shape.Disc(1.1f, sides: 10).Painted(Palette.Slate).At(0, Lift, 0));

    public static Solid Hatch { get; } = Shape.Block(3.4f, 0.14f, 3.4f).Painted(Palette.Slate).With(
        Shape.Tile(1.35f, 2.9f).Painted(Palette.Steel).Row(2, x: 1.5f).At(0, 0.14f + Lift, 0),
        Shape.Tile(0.18f, 0.8f).Painted(Palette.Yellow).Row(2, x: 0.7f).At(0, 0.14f + 2 * Lift, 0));

    /// <summary>Slabs of slightly different tones with joints between them, darker along the edge.</summary>
    public static Solid Slabs(Vector2 size, Color color, float slab, Dice dice, float joint = 0.14f)
    {
        const float ShadedRim = 3;
        var floor = new Plot(0, 0, size.X, size.Y);
        var slabs = floor.Divided(slab).Select(plot => Shape.Tile(plot.Width - joint, plot.Depth - joint)
            .Painted(color.Darker(dice.Chance(0.12f) ? 0.09f : dice.Range(0, 0.04f))).At(plot.Middle(0)));
        var joints = Shape.Tile(size.X, size.Y).Painted(color.Darker(0.2f)).At(0, -Lift, 0);
        return Solid.Of(slabs)
            .Shaded(color.Darker(0.5f), point => floor.Grown(-ShadedRim).DistanceTo(point) / ShadedRim * 0.18f)
            .With(joints);
    }

    /// <summary>A blot of no particular shape: a puddle, a stain, a drift of sand.</summary>
    public static Solid Blot(float radius, Color color, Dice dice)
    {
        var uneven = Outline.Circle(0, 0, radius, sides: 6).Mapped(point => point * dice.Range(0.55f, 1.1f));
        return Mark(uneven.Smoothed(steps: 3), color);
    }

    /// <summary>A figure painted on the floor, with its y running forward.</summary>
    public static Solid Mark(Outline figure, Color color) =>
        Shape.Flat(figure).Scaled(1, 1, -1).AlongZ().Painted(color);

    public static Solid Crack(Color color, Dice dice)
    {
        var spine = Enumerable.Range(0, 6).Select(i => new Vector2(dice.Range(-0.6f, 0.6f), 1.1f * i - 3)).ToArray();
        var edge = spine[1..^1].Reverse().Select(point => point + new Vector2(0.2f, 0));
        return Mark(new Outline([.. spine, .. edge]), color);
    }
}
