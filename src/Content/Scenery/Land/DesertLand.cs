namespace LastLift.Content;

/// <summary>Strews a stretch of desert with drifts, scrub, rocks and hills.</summary>
internal static class DesertLand
{
    public static readonly Color Sand = Color.Hex(0xE8AE6C);

    /// <summary>Something small, standing on the origin.</summary>
    public static Solid Growth(Dice dice) => (dice.Range(0, 5) switch
    {
        0 or 1 => Plants.Cactus.Scaled(dice.Range(0.7f, 1.3f)),
        2 => Desert.Rock(dice),
        _ => Plants.Scrub(dice),
    }).Turned(yaw: dice.Range(0f, 360f));

    /// <summary>A patch of paler or redder ground, or a low dune.</summary>
    public static Solid Drift(float radius, Dice dice) => dice.Chance(0.4f)
        ? Shape.Cone(radius, radius * 0.14f, radius * 0.3f, sides: 7).Scaled(1, 1, 0.6f).Faceted()
            .Painted(Sand.Lighter(0.1f)).Turned(yaw: dice.Range(-30f, 30f))
        : Paving.Blot(radius, Sand.Mix(dice.Pick([Palette.Cream, Palette.Rust]), 0.17f), dice)
            .At(0, dice.Range(0.05f, 0.3f), 0);

    /// <summary>Something large for the distance.</summary>
    public static Solid Landmark(float distance, Dice dice) => dice.Chance(0.2f)
        ? Desert.WindTurbine.Turned(yaw: 25)
        : Desert.Mesa(dice.Range(16f, 38f), dice.Range(18f, 30f) + distance * 0.11f, dice)
            .Turned(yaw: dice.Range(0f, 360f));

    /// <summary>Poles with sagging wires, centred and running forward.</summary>
    public static Solid PowerLine(int spans, float span)
    {
        Vector3 top = new(3, 16.4f, 0), sag = new(3, 14.6f, span / 2);
        var wire = Shape.Strut(top, sag, 0.14f).With(Shape.Strut(sag, top with { Z = span }, 0.14f));
        return Desert.PowerPole.With(wire.MirroredX().Painted(Palette.Ink)).At(0, 0, -span / 2).Row(spans, z: span);
    }
}
