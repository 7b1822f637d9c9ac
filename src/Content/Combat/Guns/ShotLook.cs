namespace LastLift.Content;

/// <summary>How one gun's shots look: the flash at its muzzle, what flies, and what it does to a wall.</summary>
/// <param name="Core">The hottest part of each effect.</param>
/// <param name="Edge">The colour by which the gun is known.</param>
public sealed record ShotLook(Color Core, Color Edge)
{
    private const float FlashSeconds = 0.065f;

    private static readonly Picture HolePicture = Painter.Icon(48)
        .Fill(ParticleLooks.Blot(), Palette.Ink.WithAlpha(0.3f), blur: 3)
        .Fill(Outline.Circle(50, 50, 16), Palette.Ink.WithAlpha(0.8f), blur: 2)
        .ToPicture();

    private static readonly ParticleLook Casing =
        new() { Mesh = Shape.Cylinder(0.2f, 1, sides: 6).Glowing(Color.White, 0.3f).ToMesh() };

    public ParticleLook Flash { get; init; } = ParticleLooks.Flash;

    /// <summary>In the gun's units, like <see cref="TracerWidth"/>.</summary>
    public float FlashSize { get; init; } = 2.1f;

    public ParticleLook Tracer { get; init; } = ParticleLooks.Spark with { Stretch = 0.045f };
    public float TracerWidth { get; init; } = 0.6f;
    public float TracerSpeed { get; init; } = 210;

    /// <summary>What is thrown off at the muzzle and at an impact.</summary>
    public ParticleLook Bits { get; init; } = ParticleLooks.Spark;

    /// <summary>The colours of the tracers and the bits, where they are not the gun's two.</summary>
    public Color[]? Medley { get; init; }

    public bool EjectsCasings { get; init; }

    public ParticleEmitter Muzzle() => Emitters.Riding(
        "Muzzle",
        playsAtOnce: false,
        Sparks.Pop(ParticleLooks.Glow, Edge.WithAlpha(0.35f), FlashSize * 1.25f, FlashSeconds),
        Sparks.Pop(Flash, Edge, FlashSize, FlashSeconds) with { Speed = 26, Cone = 0 },
        Sparks.Pop(Flash, Core, FlashSize * 0.68f, FlashSeconds) with { Speed = 20, Cone = 0 },
        Spray(count: 4, speed: 26, size: 0.2f) with { Cone = 28, Life = (0.08f, 0.2f) });

    /// <param name="hits">What the tracers strike.</param>
    public ParticleEmitter Tracers(LayerSet hits) => Emitters.Waiting("Tracers", new ParticleStyle
    {
        Look = Tracer,
        Size = TracerWidth,
        Spin = 500,
        Colors = Medley ?? [Edge.Mix(Core, 0.3f)],
        Fade = ParticleLooks.Opaque,

        // It grows as it flies, or it would be lost to sight long before it arrives.
        Growth = new Curve((0, 0.9f), (1, 4.2f)),
        Hits = hits,
    });

    public static ParticleEmitter Casings() => Emitters.Riding("Casings", playsAtOnce: false, new ParticleStyle
    {
        Look = Casing,
        Life = 0.55f,
        Speed = (6, 8),
        Size = 0.42f,
        Spin = (500, 900),
        Direction = new Vector3(0.7f, 1, 0.25f),
        Cone = 14,
        Pull = Vector3.Down * 26,
        Colors = [Palette.Gold],
        Fade = ParticleLooks.Opaque,
    });

    /// <summary>Sparks, dust, chips and a hole, for a pool.</summary>
    public Func<Impact> LastingImpact()
    {
        ParticleStyle[] styles =
        [
            .. ImpactFlash(),
            Dust.Cloud(count: 2, size: 1.3f, Dust.Pale),
            Dust.Chips(count: 2, speed: 12, size: 0.35f, Palette.Concrete, Palette.Slate),
        ];
        return () =>
        {
            var node = Emitters.Waiting("Impact", styles).Node;
            var hole = node.Child("Hole", Vector3.Forward * 0.06f);
            hole.Add(new SpriteView { Sprite = HolePicture, Size = new Vector2(1.1f) });
            node.Add(new Speaker { Clip = Sounds.ImpactWall, Volume = 0.35f, Reach = Speakers.HitReach });
            return node.Add(new Impact { LifeTime = 2.5f, Hole = hole });
        };
    }

    /// <summary>A flash that is over in a fifth of a second.</summary>
    public Func<Node> BriefImpact()
    {
        ParticleStyle[] styles =
            [.. ImpactFlash().Select(style => style with { Life = (0.14f, 0.19f), Size = Larger(style.Size) })];
        return () => Emitters.Playing("Impact", styles).Node;

        static Spread Larger(Spread size) => (size.Min * 1.5f, size.Max * 1.5f);
    }

    public ParticleStyle Spray(int count, float speed, float size) =>
        Sparks.Spray(count, speed, Bits.Stretch > 0 ? size : size * 2.2f, Medley ?? [Core, Edge])
            with
        { Look = Bits, Spin = (100, 500) };

    private ParticleStyle[] ImpactFlash() =>
    [
        Sparks.PopOut(Flash, Edge, size: 2.2f, seconds: 0.11f),
        Sparks.PopOut(Flash, Core, size: 1.3f, seconds: 0.11f),
        Spray(count: 6, speed: 24, size: 0.24f),
    ];
}
