namespace LastLift.Engine;

/// <summary>Shows a picture in its rectangle, or a flat colour when it has none.</summary>
public sealed class Image : Graphic
{
    private const int Wedges = 8;

    public Picture? Sprite { get; set; }

    /// <summary>Fits the picture into the rectangle without stretching it; a frame always stretches.</summary>
    public bool KeepAspect { get; set; } = true;

    public FillMode Fill { get; set; }

    /// <summary>The share that is shown. A frame shrinks and keeps its ends; any other picture is cut.</summary>
    public float ShownShare { get; set => field = Scalar.Saturate(value); } = 1;

    /// <summary>The part of the picture that is shown; beyond 0 to 1 it repeats.</summary>
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    /// <summary>Makes the rectangle as many units large as the picture has pixels.</summary>
    public void FitToPicture() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Paint(in UiPen pen)
    {
        if (ShownShare <= 0)
            return;

        if (Sprite?.Slices is { } slices)
            PaintFrame(pen, Sprite, slices);
        else if (Fill == FillMode.Radial && ShownShare < 1)
            PaintSector(pen, Fitted());
        else
            pen.Draw(Sprite, Filled(Fitted()), Filled(Uv));
    }

    private Rect Filled(Rect whole) =>
        new(whole.Min, whole.At(Fill == FillMode.Vertical ? new Vector2(1, ShownShare) : new Vector2(ShownShare, 1)));

    private Rect Fitted()
    {
        if (Sprite is null || !KeepAspect)
            return Rect.Area;

        var shown = Sprite.Size * Uv.Size;
        var room = Rect.Size / shown;
        return Engine.Rect.Around(Rect.Area.Centre, shown * MathF.Min(room.X, room.Y));
    }

    private void PaintFrame(in UiPen pen, Picture picture, Slices slices)
    {
        // A rectangle too small for the corners shrinks them alike both ways, so that they stay round.
        var area = Filled(Rect.Area);
        var room = area.Size / (2 * (slices.Corner - new Vector2(slices.Bleed)));
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var outer = area.Grown(slices.Bleed * scale);
        var (corner, uvCorner) = (slices.Corner * scale, slices.Corner / picture.Size);

        ReadOnlySpan<Vector2> points = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvCorner, Vector2.One - uvCorner, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            pen.Draw(picture, Cell(points, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    // Each wedge ends at a corner or at the middle of an edge, so its rim is one straight line.
    private void PaintSector(in UiPen pen, Rect area)
    {
        var hub = pen.Corner(area.Centre, Uv.Centre);
        for (var wedge = 0f; wedge < ShownShare * Wedges; wedge++)
        {
            var from = RimAt(wedge / Wedges);
            var to = RimAt(MathF.Min((wedge + 1) / Wedges, ShownShare));
            var end = pen.Corner(area.At(to), Uv.At(to));
            pen.Painter.Quad(Sprite, new UiQuad(hub, pen.Corner(area.At(from), Uv.At(from)), end, end));
        }

        static Vector2 RimAt(float turn)
        {
            var heading = new Vector2(float.SinPi(2 * turn), float.CosPi(2 * turn));
            return (heading / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y)) + Vector2.One) / 2;
        }
    }
}
