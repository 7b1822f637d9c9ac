namespace LastLift.Content;

/// <summary>
/// Clouds and chips from whatever is hit, dropped or broken. They fly along their node's forward axis.
/// </summary>
public static class Dust
{
    public static readonly Color Pale = Color.Hex(0xEDE6DA, 0.85f);

    /// <summary>A ring of dust about so wide, which plays whenever its node is switched on.</summary>
    public static ParticleEmitter Puff(float size = 5) =>
        Emitters.Playing("Dust", Cloud(count: 10, size / 2, Pale) with { Cone = 180, Speed = (size, size * 2) });

    public static ParticleStyle Cloud(int count, float size, Color color) => new()
    {
        Look = ParticleLooks.Puff,
        Burst = count,
        Life = (0.4f, 0.75f),
        Speed = (size * 1.5f, size * 4),
        Size = (size * 0.7f, size * 1.2f),
        Spin = (10, 60),
        Roll = (-30, 30),
        Cone = 45,
        Drag = 5,
        Pull = Vector3.Up * 3,
        Colors = [color],
        Growth = ParticleLooks.Swell,
    };

    /// <summary>Solid pieces that bounce on the ground.</summary>
    public static ParticleStyle Chips(int count, float speed, float size, params Color[] colors) => new()
    {
        Look = ParticleLooks.Chip,
        Burst = count,
        Life = (0.6f, 1),
        Speed = (speed * 0.5f, speed),
        Size = (size * 0.5f, size),
        Spin = (200, 700),
        Cone = 55,
        Pull = Physics.Gravity,
        Colors = colors,
        Fade = ParticleLooks.Opaque,
        Growth = ParticleLooks.Dwindle,
        Hits = Layers.Ground,
        Bounce = 0.35f,
    };
}
