namespace LastLift.Content;

/// <summary>The cartoon slime that zombies are full of.</summary>
public static class Splats
{
    public static readonly Color Slime = Color.Hex(0x8CF01E);
    private static readonly Color DarkSlime = Color.Hex(0x3FBF2A);

    private static readonly ParticleStyle[] WoundStyles =
    [
        Sparks.PopOut(ParticleLooks.Splash, Slime, size: 1.8f, seconds: 0.17f),
        Drops(count: 5, speed: 13, size: 0.5f),
    ];

    /// <summary>What a shot knocks out of a zombie, along the node's forward axis. It waits to be played.</summary>
    public static ParticleEmitter Wound()
    {
        var wound = Emitters.Waiting("Splat", WoundStyles);
        wound.Node.Add(new Speaker { Clip = Sounds.ImpactFlesh, Volume = 0.6f, Reach = Speakers.HitReach });
        return wound;
    }

    /// <summary>A whole zombie bursting, about so wide. It plays whenever its node is switched on.</summary>
    public static ParticleEmitter Burst(float size = 8) => Emitters.Playing(
        "Burst",
        Sparks.PopOut(ParticleLooks.Splash, Slime, size, seconds: 0.3f),
        Sparks.Shockwave(Slime.Lighter(0.5f), size * 1.6f),
        Dust.Cloud(count: 8, size * 0.45f, DarkSlime.Lighter(0.3f).WithAlpha(0.8f)) with { Cone = 180 },
        Drops(count: 30, speed: size * 3, size * 0.14f) with
        {
            Direction = Vector3.Up,
            Cone = 100,
            Life = (0.7f, 1.2f),
        });

    private static ParticleStyle Drops(int count, float speed, float size) => new()
    {
        Look = ParticleLooks.Drop,
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.5f, size),
        Cone = 85,
        Pull = Physics.Gravity,
        Colors = [Slime, DarkSlime],
        Fade = ParticleLooks.Opaque,
        Growth = ParticleLooks.Dwindle,
    };
}
