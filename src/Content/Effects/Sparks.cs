namespace LastLift.Content;

/// <summary>Bright, brief particles that many effects are made of. They fly along their node's forward axis.</summary>
public static class Sparks
{
    public static readonly Color Hot = Color.Hex(0xFFE9A0);
    public static readonly Color Fire = Color.Hex(0xFFA928);

    /// <summary>One picture that pops and is gone.</summary>
    public static ParticleStyle Pop(ParticleLook look, Color color, float size, float seconds) => new()
    {
        Look = look,
        Burst = 1,
        Life = seconds,
        Size = (size * 0.85f, size * 1.15f),
        Colors = [color],
        Growth = new Curve((0, 0.7f), (0.3f, 1), (1, 1.1f)),
    };

    /// <summary>As <see cref="Pop"/>, for a picture that is born on a surface.</summary>
    public static ParticleStyle PopOut(ParticleLook look, Color color, float size, float seconds) =>
        Pop(look with { StandsOut = true }, color, size, seconds);

    /// <summary>A ring that races outwards.</summary>
    public static ParticleStyle Shockwave(Color color, float size) =>
        PopOut(ParticleLooks.Ring, color, size, seconds: 0.28f) with { Growth = ParticleLooks.Swell };

    /// <summary>Streaks that fan out and fall.</summary>
    public static ParticleStyle Spray(int count, float speed, float size, params Color[] colors) => new()
    {
        Look = ParticleLooks.Spark,
        Burst = count,
        Life = (0.16f, 0.36f),
        Speed = (speed * 0.45f, speed),
        Size = (size * 0.6f, size),
        Cone = 70,
        Pull = Physics.Gravity,
        Drag = 2,
        Colors = colors,
        Growth = ParticleLooks.Dwindle,
    };

    /// <summary>Turns a burst into a steady stream.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) =>
        style with { Burst = 0, Rate = rate };
}
