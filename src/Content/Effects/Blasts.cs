namespace LastLift.Content;

/// <summary>Explosions and the marks that they leave.</summary>
public static class Blasts
{
    /// <summary>The radius of the fire of an unscaled <see cref="Fireball"/>.</summary>
    public const float FireRadius = 5;

    private static readonly Color Soot = Color.Hex(0x17151C);

    private static readonly Picture ScorchPicture = Painter.Icon()
        .Fill(ParticleLooks.Blot(), Soot.WithAlpha(0.45f), blur: 3)
        .Fill(Outline.Circle(50, 50, 24), Soot.WithAlpha(0.5f), blur: 7)
        .ToPicture();

    private static readonly ParticleStyle Fire = new()
    {
        Look = ParticleLooks.Ember,
        Burst = 24,
        Life = (0.28f, 0.8f),
        Speed = (10, 40),
        Size = (1.6f, 3.8f),
        Scatter = new Vector3(1.5f),
        Cone = 95,
        Drag = 7,
        Pull = Vector3.Up * 22,
        Colors = [Color.White, Color.Hex(0xFFB070)],
        Fade =
            [Color.Hex(0xFFFBD0), Color.Hex(0xFFD22E), Color.Hex(0xFF8A14), Color.Hex(0xE8431C), Color.Hex(0x6A2420)],
        Growth = ParticleLooks.PopAndShrink,
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Look = ParticleLooks.Ball,
        Burst = 11,
        Life = (0.9f, 1.6f),
        Speed = (6, 18),
        Size = (2, 3.6f),
        Cone = 80,
        Drag = 4,
        Pull = Vector3.Up * 24,
        Colors = [Color.White, Color.Hex(0xC8C8D0)],
        Fade = [Color.Hex(0x6A4C44), Color.Hex(0x8A8692), Color.Hex(0xD2D0D8)],
        Growth = new Curve((0, 0.1f), (0.35f, 1), (0.6f, 0.8f), (1, 0)),
    };

    /// <summary>These strike zombies, and are what wears down an armoured boss.</summary>
    private static readonly ParticleStyle Fragments =
        Sparks.Spray(count: 26, speed: 60, size: 0.45f, Sparks.Hot, Sparks.Fire) with
        {
            Life = (0.35f, 0.6f),
            Cone = 180,
            Hits = LayerSet.Of(Layers.Zombie),
        };

    // A fragment that strikes flesh splashes it, and one that strikes armour throws a spark off it.
    private static readonly ParticleStyle Splash =
        Sparks.PopOut(ParticleLooks.Splash, Splats.Slime, size: 2.4f, seconds: 0.2f);

    private static readonly ParticleStyle Glint = Sparks.PopOut(ParticleLooks.Flash, Sparks.Hot, size: 2.6f, seconds: 0.1f);

    private static readonly Picture FlamePicture = Painter.Icon()
        .Fill(ParticleLooks.Blot(), Color.Hex(0xFF9A2E), blur: 2)
        .Fill(Outline.Circle(50, 50, 20), Color.Hex(0xFFE27A), blur: 6)
        .ToPicture();

    private static readonly Picture PuffPicture = Painter.Icon().Fill(ParticleLooks.Blot(), Soot, blur: 5).ToPicture();

    // Up front, then burnt black, then gone; the puff behind it lingers a little longer.
    private static readonly Curve Charring = new((0, 0), (0.35f, 0.2f), (0.6f, 1), (1, 1));
    private static readonly Curve Fading = new((0, 0), (0.5f, 0), (1, 1));
    private static readonly Curve Thinning = new((0, 0.3f), (0.55f, 0.45f), (1, 1));

    private static readonly ParticleStyle[] Flames = [Fire, Smoke];

    private static readonly ParticleStyle[] Afterglow =
    [
        Dust.Chips(count: 10, speed: 26, size: 0.9f, Palette.Gunmetal, Palette.Slate) with { Life = (1.2f, 2) },
        Sparks.PopOut(ParticleLooks.Glow, Sparks.Fire.WithAlpha(0.45f), size: 14, seconds: 0.3f),
        Sparks.PopOut(ParticleLooks.Flash, Sparks.Hot, size: 11, seconds: 0.08f),
        Sparks.Shockwave(Color.White.WithAlpha(0.6f), size: 14),
    ];

    /// <summary>
    /// A flash, fire, smoke and debris, thrown along the node's forward axis, which starts out pointing up. It plays
    /// whenever its node is switched on; scale the node to size it.
    /// </summary>
    public static ParticleEmitter Fireball()
    {
        var blast = Emitters.Playing("Blast", Flames);
        blast.Node.LocalRotation = Quaternion.Facing(Vector3.Up);

        // The fragments have a node of their own, since what answers their strikes listens on it.
        var fragments = blast.Node.Adopt(Emitters.Playing("Fragments", Fragments));
        fragments.Node.Add(new SubEmittingSetting
        {
            ParticleBlood = fragments.Node.Adopt(Emitters.Waiting("Splash", Splash)),
            ParticleArmor = fragments.Node.Adopt(Emitters.Waiting("Glint", Glint)),
        });
        blast.Node.Adopt(Emitters.Playing("Afterglow", Afterglow));
        return blast;
    }

    /// <summary>
    /// A flat ball of fire, so wide, that chars and fades over a puff of soot. It burns once, when its node is first
    /// switched on, and stays where that was.
    /// </summary>
    public static ExplodingSpriteAnimation FlatFireball(float size)
    {
        var node = new Node("FlatFireball");
        var puff = node.Add(new SpriteView { Sprite = PuffPicture, Size = new Vector2(size * 1.3f), FacesCamera = true });
        var flame = node.Child("Flame")
            .Add(new SpriteView { Sprite = FlamePicture, Size = new Vector2(size), FacesCamera = true, Order = 1 });
        return node.Add(new ExplodingSpriteAnimation
        {
            Red = flame,
            Black = puff,
            Time = 0.9f,
            RedColor = Charring,
            RedHide = Fading,
            BlackHide = Thinning,
        });
    }

    /// <summary>A burn so wide on the ground under its node.</summary>
    public static Decal Scorch(float size) =>
        new Node("Scorch") { LocalRotation = Quaternion.Facing(Vector3.Down) }
            .Add(new Decal { Picture = ScorchPicture, Size = size });
}
