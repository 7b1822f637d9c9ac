namespace LastLift.Content;

/// <summary>What the particles of effects look like. All are white, to be tinted.</summary>
public static class ParticleLooks
{
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static ParticleLook Glow { get; } = new() { Additive = true };

    /// <summary>A ragged star, for muzzles and impacts.</summary>
    public static ParticleLook Flash { get; } = Flat(Painter.Icon().Fill(RaggedStar(), Color.White, blur: 0.8f));

    public static ParticleLook Sparkle { get; } =
        Flat(Painter.Icon(64).Fill(Outline.Star(50, 50, outer: 48, inner: 12, tips: 4), Color.White));

    public static ParticleLook Ring { get; } =
        Flat(Painter.Icon().Stroke(Outline.Circle(50, 50, 42), thickness: 6, Color.White, blur: 2));

    /// <summary>A small cloud, shaded underneath.</summary>
    public static ParticleLook Puff { get; } = Flat(Painter.Icon(96).Fill(
        Enumerable.Range(0, 5).Select(i => Outline.Circle(50, 70, 20 + i % 3 * 2).Turned(i * 72, 50, 50)),
        Brush.Vertical(Color.White, Color.Hex(0xC4C8D4)),
        blur: 2));

    public static ParticleLook Splash { get; } =
        Flat(Painter.Icon().Fill(Blot(), Brush.Radial(Color.White, Color.Hex(0xC8D8C0))));

    /// <summary>A streak with a round head and a fading tail.</summary>
    public static ParticleLook Spark { get; } = Flat(Streak()) with { Stretch = 0.03f };

    /// <summary>A lit ball of unit width: smoke, or a drop.</summary>
    public static ParticleLook Ball { get; } = new() { Mesh = Shape.Ball(0.5f, sides: 8).ToMesh() };

    public static ParticleLook Drop { get; } =
        new() { Mesh = Shape.Ball(0.5f, sides: 5).Glowing(Color.White, 0.35f).ToMesh() };

    public static ParticleLook Ember { get; } =
        new() { Mesh = Shape.Ball(0.5f, sides: 10).Glowing(Color.White, 0.6f).ToMesh() };

    public static ParticleLook Chip { get; } = new() { Mesh = Shape.Box(1, 0.45f, 0.7f).Tapered(0.5f).ToMesh() };

    public static ParticleLook Confetti { get; } =
        Flat(Painter.Icon(32).Fill(Outline.Rectangle(8, 28, 84, 44), Color.White));

    /// <summary>Swells at once and then dwindles to nothing.</summary>
    public static Curve PopAndShrink { get; } = new((0, 0.35f), (0.18f, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Swell { get; } = new((0, 0.35f), (0.3f, 0.8f), (1, 1));
    public static Curve Dwindle { get; } = new((0, 1), (0.65f, 0.85f), (1, 0));

    /// <summary>For particles that shrink away and never fade.</summary>
    public static Color[] Opaque { get; } = [Color.White];

    /// <summary>The outline of a thrown liquid or a burn, in a painter's icon.</summary>
    public static Outline Blot()
    {
        float[] reach = [46, 22, 38, 25, 47, 20, 33, 24, 44, 21, 40, 26, 31, 20];
        return Around(reach).Smoothed();
    }

    private static Painter Streak() => Painter.Icon(64).Fill(
        Outline.Of((50, 98), (92, 78), (56, 2), (44, 2), (8, 78)).Rounded(20),
        Brush.Vertical(Color.White, Color.White, Faded),
        blur: 3);

    private static Outline RaggedStar()
    {
        float[] reach = [49, 17, 33, 16, 45, 18, 29, 15, 48, 17, 36, 16, 42, 15];
        return Around(reach);
    }

    private static Outline Around(float[] reach) => new([.. reach.Select((radius, i) =>
        Outline.Of((50 + radius, 50)).Turned(360f * i / reach.Length, 50, 50).Points[0])]);

    private static ParticleLook Flat(Painter painter) => new() { Picture = painter.ToPicture() };
}
