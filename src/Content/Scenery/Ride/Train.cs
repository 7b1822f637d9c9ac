namespace LastLift.Content;

/// <summary>The rolling stock of a giant freight train, which hangs from the level of its decks.</summary>
internal static class Train
{
    public const float Gauge = 13;
    public const float BodyHeight = 5.4f;

    private const float WheelRadius = 1.7f;
    private const float RailTop = DesertTile.Level + 1.4f;

    public static Solid Underframe(float length)
    {
        var wheel = Shape.Cylinder(WheelRadius, 0.9f).Painted(Palette.Gunmetal)
            .With(Shape.Cylinder(0.6f, 1.3f, sides: 6).Painted(Palette.Yellow)).AlongX();
        var bogie = wheel.Row(2, x: Gauge).Row(3, z: 3.8f).With(Shape.Box(Gauge - 1, 1.4f, 11).Painted(Palette.Ink));
        var buffers = Shape.Cylinder(0.8f, length + 3.6f, sides: 8).AlongZ().Painted(Palette.Slate).Row(2, x: 7);
        return bogie.Row(2, z: length - 14).At(0, RailTop + WheelRadius, 0).With(buffers.At(0, 1 - BodyHeight, 0));
    }

    /// <summary>It faces -z, the way the train goes.</summary>
    public static Solid Locomotive(Vector2 size)
    {
        var (width, length) = (size.X, size.Y);
        var hood = Shape.Block(width * 0.62f, 7, length * 0.62f, round: 1.6f, smoothness: 2).At(0, 0, -length * 0.17f);
        var fans = Shape.Cylinder(2, 0.6f).Painted(Palette.Gunmetal).Row(3, z: length * 0.16f).At(0, 7.1f, -length * 0.17f);
        var grilles = Shape.Box(width * 0.63f, 3, 1).Painted(Palette.Gunmetal).Row(7, z: length * 0.07f).At(0, 3.6f, -length * 0.17f);
        var cab = Solid.Of(
            Shape.Block(width * 0.85f, 10, length * 0.24f, round: 0.9f),
            Shape.Block(width * 0.9f, 0.8f, length * 0.28f, round: 0.35f).Painted(Palette.Snow).At(0, 10, 0),
            Shape.Box(width * 0.86f, 2.8f, length * 0.16f).Painted(Palette.Window).At(0, 7.4f, 0),
            Shape.Box(width * 0.3f, 2.8f, length * 0.245f).Painted(Palette.Window).Row(2, x: width * 0.36f).At(0, 7.4f, 0));
        var lamp = Shape.Ball(1.1f, sides: 8).Glowing(Palette.Lamp).At(0, 4.6f, -length * 0.48f);
        var plough = Shape.Wedge(width, 6, 5).Painted(Palette.Yellow).At(0, RailTop + 1, -length / 2 - 2.5f);
        return Solid.Of(hood, fans, grilles, cab.At(0, 0, length * 0.26f), lamp, plough).Painted(Palette.Red);
    }
}
