namespace LastLift.Content;

/// <summary>
/// Describes a <see cref="Picture"/> as smooth-edged figures, each over the last. Units count from the bottom left.
/// No pixel is worked out until a window shows the picture.
/// </summary>
/// <example><code>
/// var coin = Outline.Circle(50, 50, 40);
/// Painter.Icon(128).Fill(coin, Brush.Vertical(Palette.Yellow, Palette.Orange)).Rim(4, Palette.Ink).ToPicture();
/// </code></example>
public sealed class Painter(float width, float height, float pixelsPerUnit = 1)
{
    private const float IconUnits = 100;
    private const int JointSides = 20;

    private readonly List<Action<Sheet>> _steps = [];

    public int PixelWidth => (int)MathF.Round(width * pixelsPerUnit);
    public int PixelHeight => (int)MathF.Round(height * pixelsPerUnit);

    /// <summary>A square of 100 by 100 units, whatever its size in pixels.</summary>
    public static Painter Icon(int pixels = 128) => new(IconUnits, IconUnits, pixels / IconUnits);

    /// <summary>Covers the whole picture.</summary>
    public Painter Fill(Brush brush) => Fill(Outline.Rectangle(0, 0, width, height), brush);

    public Painter Fill(Outline figure, Brush brush, float blur = 0) => Fill([figure], brush, blur);

    /// <summary>Fills several outlines as one figure; one that runs the other way round is a hole.</summary>
    public Painter Fill(IEnumerable<Outline> figure, Brush brush, float blur = 0) =>
        Then(sheet => sheet.Lay([.. figure], brush, blur));

    /// <summary>Draws round a closed figure.</summary>
    public Painter Stroke(Outline figure, float thickness, Brush brush, float blur = 0) =>
        Line(figure.Then(new Outline(figure.Points[0])), thickness, brush, blur);

    /// <summary>Draws an open line with round ends and joints.</summary>
    public Painter Line(Outline path, float thickness, Brush brush, float blur = 0) =>
        Fill(Thickened(path, thickness / 2), brush, blur);

    public Painter Erase(Outline figure, float blur = 0) => Then(sheet => sheet.Erase(figure, blur));

    /// <summary>Keeps what <paramref name="paint"/> does within a figure.</summary>
    public Painter Inside(Outline figure, Action<Painter> paint)
    {
        paint(Then(sheet => sheet.BeginClip(figure)));
        return Then(sheet => sheet.EndClip());
    }

    /// <summary>Paints on a clear layer, so that its rim or shadow belongs to it alone, and lays that on top.</summary>
    public Painter Layer(Action<Painter> paint)
    {
        var layer = new Painter(width, height, pixelsPerUnit);
        paint(layer);
        return Then(sheet => sheet.Lay(layer.Replay()));
    }

    /// <summary>Puts a border round everything painted so far, as on a sticker.</summary>
    public Painter Rim(float thickness, Color color) => Then(sheet => sheet.Underlay(color, thickness, 0, 0));

    /// <summary>Puts a shadow under everything painted so far; with no drop it is a glow.</summary>
    public Painter Shadow(float drop, float blur, Color color) => Then(sheet => sheet.Underlay(color, 0, drop, blur));

    /// <summary>Paints it now: RGBA with straight alpha, the bottom row first.</summary>
    public byte[] Paint() => Replay().ToBytes();

    public PaintedPicture ToPicture() => new(PixelWidth, PixelHeight, Paint);

    private Painter Then(Action<Sheet> step)
    {
        _steps.Add(step);
        return this;
    }

    private Sheet Replay()
    {
        var sheet = new Sheet(PixelWidth, PixelHeight, pixelsPerUnit);
        _steps.ForEach(step => step(sheet));
        return sheet;
    }

    private static IEnumerable<Outline> Thickened(Outline path, float radius)
    {
        var joint = Outline.Circle(0, 0, radius, JointSides);
        foreach (var point in path.Points)
            yield return joint.Moved(point.X, point.Y);

        foreach (var (from, to) in path.Points.Zip(path.Points.Skip(1)).Where(edge => edge.First != edge.Second))
        {
            var left = radius * Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            yield return new Outline(from - left, to - left, to + left, from + left);
        }
    }
}
