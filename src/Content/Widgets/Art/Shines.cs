namespace LastLift.Content;

/// <summary>White shapes and light effects, to tint.</summary>
public static class Shines
{
    private const int RayCount = 12;

    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static readonly Picture Disc =
        Painter.Icon(256).Fill(Outline.Circle(50, 50, 49, 96), Color.White).ToPicture();

    public static readonly Picture Ring =
        Painter.Icon(256).Stroke(Outline.Circle(50, 50, 44, 96), 10, Color.White).ToPicture();

    /// <summary>A glossy ball with a dark rim: a badge, a step of a track.</summary>
    public static readonly Picture Bead = Painter.Icon()
        .Fill(Outline.Circle(50, 52, 41), Brush.Vertical(Color.White, new Color(0.78f, 0.78f, 0.82f)))
        .Sticker(rim: 6);

    public static readonly Picture Glow =
        Painter.Icon().Fill(Brush.Radial(Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.1f), Faded))
            .ToPicture();

    /// <summary>A sunburst that fades outwards.</summary>
    public static readonly Picture Rays = Painter.Icon(384)
        .Fill(
            Enumerable.Range(0, RayCount).Select(ray => Outline.Sector(50, 50, 50, 0, 16, 2).Turned(ray * 30, 50, 50)),
            Brush.Radial(Color.White, Color.White.WithAlpha(0.55f), Faded))
        .Fill(Outline.Circle(50, 50, 32), Brush.Radial(Color.White.WithAlpha(0.8f), Faded))
        .ToPicture();

    public static readonly Picture Sparkle = Painter.Icon(64)
        .Fill(Outline.Circle(50, 50, 34), Brush.Radial(Color.White.WithAlpha(0.7f), Faded))
        .Fill(Outline.Star(50, 50, 48, 11, tips: 4), Color.White)
        .ToPicture();

    /// <summary>Slanted stripes that repeat, as the faint pattern of a full-screen page.</summary>
    public static readonly Picture Stripes = Painter.Icon()
        .Fill(
            [Outline.Of((0, 0), (50, 0), (100, 50), (100, 100)), Outline.Of((0, 50), (50, 100), (0, 100))], Color.White)
        .ToPicture();
}
