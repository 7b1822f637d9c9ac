namespace LastLift.Content;

/// <summary>
/// A smoke flare that is lit as the run begins, and shows from afar where the survivors are making for.
/// </summary>
internal static class Flare
{
    private static readonly Model Stick =
        Shape.Cylinder(0.22f, 1.2f, sides: 6).Glowing(Palette.Red).At(0, 0.6f, 0).ToModel();

    private static readonly ParticleStyle Smoke = Dust.Cloud(count: 0, size: 2.2f, Palette.Coral.WithAlpha(0.6f)) with
    {
        Direction = Vector3.Up,
        Cone = 14,
        Drag = 0.3f,
        Speed = (4, 6),
        Life = (1.4f, 2.2f),
    };

    public static Node Build()
    {
        var flare = Stick.ToNode("Flare");
        flare.Add(new EnableWhenGameStarted());
        flare.Adopt(Emitters.Playing("Smoke", Smoke.Streaming(9)));
        return flare;
    }
}
