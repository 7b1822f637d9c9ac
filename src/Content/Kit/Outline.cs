/*
 * Holds an ordered run of flat points, built by the static factories and then reshaped by methods
 * that leave the receiver as it was, so calls can be chained. Nothing records whether a run is
 * open or closed: Winding, Wrapped and Rounded join the last point to the first, Smoothed asks,
 * and the caller decides for the rest. Order carries meaning, since triangulation and extrusion
 * need anticlockwise points and call Anticlockwise first, while a lathe takes them as listed.
 */
namespace LastLift.Content;

/// <summary>A flat run of points, x right and y up, to paint, to extrude or to spin on a lathe.</summary>
public sealed class Outline(params Vector2[] points)
{
    private const int CurveSteps = 6;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Twice the enclosed area; positive when the points run anticlockwise.</summary>
    internal float Winding => points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();

    public static Outline Of(params (float X, float Y)[] points) =>
        new([.. points.Select(point => new Vector2(point.X, point.Y))]);

    /// <summary>
    /// With positive sizes this runs anticlockwise from the bottom left and does not repeat its
    /// first point. Shape.Pipe relies on that start when it appends the same point to close its
    /// wall.
    /// </summary>
    public static Outline Rectangle(float left, float bottom, float width, float height, float round = 0)
    {
        var (right, top) = (left + width, bottom + height);
        var sharp = Of((left, bottom), (right, bottom), (right, top), (left, top));
        return round > 0 ? sharp.Rounded(round) : sharp;
    }

    public static Outline Circle(float x, float y, float radius, int sides = 48) =>
        Ellipse(x, y, radius, radius, sides);

    public static Outline Ellipse(float x, float y, float radiusX, float radiusY, int sides = 48) =>
        Around(sides, _ => new Vector2(radiusX, radiusY)).Moved(x, y);

    /// <summary>A star with one tip straight up.</summary>
    public static Outline Star(float x, float y, float outer, float inner, int tips = 5) =>
        Around(tips * 2, i => new Vector2(i % 2 == 0 ? outer : inner)).Moved(x, y);

    /// <summary>An open arc; degrees count anticlockwise from the right.</summary>
    public static Outline Arc(float x, float y, float radius, float from, float to, int steps = 24) =>
        new([.. Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(x, y) + radius * Heading(float.Lerp(from, to, (float)i / steps)))]);

    public static Outline Sector(float x, float y, float radius, float from, float to, int steps = 24) =>
        Of((x, y)).Then(Arc(x, y, radius, from, to, steps));

    /// <summary>
    /// Keeps a point shared by both runs twice; Mirrored removes such repeats itself.
    /// </summary>
    public Outline Then(Outline more) => new([.. points, .. more.Points]);

    public Outline Reversed() => new([.. Enumerable.Reverse(points)]);

    public Outline Moved(float x, float y) => Mapped(point => point + new Vector2(x, y));

    public Outline Scaled(float factor, float aboutX = 0, float aboutY = 0) =>
        Transformed(Matrix3x2.CreateScale(factor, new Vector2(aboutX, aboutY)));

    /// <summary>Turns it anticlockwise.</summary>
    public Outline Turned(float degrees, float aboutX = 0, float aboutY = 0) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(aboutX, aboutY)));

    /// <summary>
    /// Mirroring alone would turn the winding round, so the order is reversed too. That also lets
    /// Mirrored carry on from the last point: (0,0), (2,1), (0,3) flips to (0,3), (-2,1), (0,0).
    /// </summary>
    public Outline Flipped(float aboutX = 0) => Mapped(point => point with { X = 2 * aboutX - point.X }).Reversed();

    /// <summary>Completes one half of a symmetric figure with its mirror image.</summary>
    public Outline Mirrored(float aboutX = 0) => new([.. Then(Flipped(aboutX)).Points.Distinct()]);

    public Outline Mapped(Func<Vector2, Vector2> move) => new([.. points.Select(move)]);

    /// <summary>Replaces each corner of the closed figure by an arc, as large as its edges leave room for.</summary>
    public Outline Rounded(float radius, int steps = CurveSteps) =>
        new([.. points.SelectMany((corner, i) => Fillet(Wrapped(i - 1), corner, Wrapped(i + 1), radius, steps))
            .Distinct()]);

    /// <summary>A flowing curve through all the points.</summary>
    public Outline Smoothed(bool closed = true, int steps = CurveSteps)
    {
        Vector2 At(int i) => closed ? Wrapped(i) : points[Math.Clamp(i, 0, points.Length - 1)];

        // A closed curve leaves out the repeated start; an open one needs one point more to land
        // on its end, so 4 points at 6 steps give 19.
        var count = closed ? points.Length * steps : (points.Length - 1) * steps + 1;
        return new([.. Enumerable.Range(0, count).Select(n =>
        {
            var (i, t) = (n / steps, (float)(n % steps) / steps);
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            // A Catmull-Rom span: t = 0 gives b and t = 1 would give c. The slope at b is (c - a)
            // / 2 from either side, so spans join without a kink.
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })]);
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal Outline Anticlockwise() => Winding < 0 ? Reversed() : this;

    /// <summary>
    /// Takes indices from -Length upwards, so -1 gives the last point.
    /// </summary>
    internal Vector2 Wrapped(int index) => points[(index + points.Length) % points.Length];

    private Outline Transformed(Matrix3x2 matrix) => Mapped(point => Vector2.Transform(point, matrix));

    /// <summary>
    /// Starts straight up, which puts a star's first outer tip there.
    /// </summary>
    private static Outline Around(int count, Func<int, Vector2> radius) =>
        new([.. Enumerable.Range(0, count).Select(i => radius(i) * Heading(90 + 360f * i / count))]);

    /// <summary>
    /// Working in half turns makes x exactly 0 at 90 degrees, so a ball's poles sit on the lathe
    /// axis.
    /// </summary>
    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static IEnumerable<Vector2> Fillet(Vector2 before, Vector2 corner, Vector2 after, float radius, int steps)
    {
        var (back, ahead) = (Vector2.Normalize(before - corner), Vector2.Normalize(after - corner));
        var halfAngle = MathF.Acos(Math.Clamp(Vector2.Dot(back, ahead), -1, 1)) / 2;
        var room = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(after, corner)) / 2;
        // The arc touches each edge at radius / tan(halfAngle) from the corner. Stopping at half
        // the shorter edge keeps neighbouring arcs from overlapping: a right angle with radius 2
        // and a shorter edge of 3 reaches only 1.5.
        var reach = MathF.Min(radius / MathF.Tan(halfAngle), room);
        // Negated so that NaN, which a repeated point yields, also keeps the plain corner, as does
        // a straight run.
        if (!(reach > 1e-4f))
            return [corner];

        // A quadratic curve whose middle point carries this weight is an exact circular arc.
        var weight = MathF.Sin(halfAngle);
        return Enumerable.Range(0, steps + 1).Select(i =>
        {
            var t = (float)i / steps;
            var (first, middle, last) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            return corner + reach * (first * back + last * ahead) / (first + middle + last);
        });
    }
}
