namespace LastLift.Content;

// The solids that are spun, lofted or swept. Fewer sides make fewer triangles and still shade smoothly.
public static partial class Shape
{
    private const int Sides = 12;

    public static Solid Ball(float radius, int sides = Sides) =>
        Spun(Outline.Arc(0, 0, radius, -90, 90, Math.Max(3, sides / 2)), sides, RimPoint.NeverCrease);

    /// <summary>A ball stretched to these full sizes.</summary>
    public static Solid Egg(float width, float height, float depth, int sides = Sides) =>
        Ball(0.5f, sides).Scaled(width, height, depth);

    /// <summary>The upper half of a ball, open below, standing on the origin.</summary>
    public static Solid Dome(float radius, int sides = Sides) =>
        Spun(Outline.Arc(0, 0, radius, 0, 90, Math.Max(2, sides / 4)), sides, RimPoint.NeverCrease);

    public static Solid Cylinder(float radius, float height, int sides = Sides, float round = 0)
    {
        var (top, inner) = (height / 2, radius - round);
        var half = round > 0
            ? Outline.Of((0, -top), (inner, -top), (radius, round - top), (radius, top - round), (inner, top), (0, top))
            : Outline.Of((0, -top), (radius, -top), (radius, top), (0, top));
        return Lathe(half, sides);
    }

    /// <summary>A cone, or with a top radius a stump of one, standing on the origin.</summary>
    public static Solid Cone(float radius, float height, float topRadius = 0, int sides = Sides) =>
        Lathe(Outline.Of((0, 0), (radius, 0), (topRadius, height), (0, height)), sides);

    /// <summary>A hollow cylinder.</summary>
    public static Solid Pipe(float radius, float bore, float height, int sides = Sides) =>
        Lathe(Outline.Rectangle(bore, -height / 2, radius - bore, height).Then(Outline.Of((bore, -height / 2))), sides);

    /// <summary>A flat disc seen only from above.</summary>
    public static Solid Disc(float radius, int sides = Sides, float hole = 0) =>
        Lathe(Outline.Of((radius, 0), (hole, 0)), sides);

    /// <summary>A level ring of round stock.</summary>
    public static Solid Torus(float radius, float stockRadius, int sides = 16, int stockSides = 6) =>
        Spun(Outline.Arc(radius, 0, stockRadius, -180, 180, stockSides), sides, RimPoint.NeverCrease);

    /// <summary>A cylinder with ball ends; the height includes them.</summary>
    public static Solid Capsule(float radius, float height, int sides = Sides) =>
        Limb(Vector3.UnitY * (radius - height / 2), Vector3.UnitY * (height / 2 - radius), radius, radius, sides);

    /// <summary>A round bar with flat ends from one point to another.</summary>
    public static Solid Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides).Along(to - from).At(from);

    /// <summary>A round bar with a ball centred on each end: an arm, a finger, a handle.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var half = Outline.Arc(0, 0, radius, -90, 0, steps)
            .Then(Outline.Arc(0, Vector3.Distance(from, to), endRadius ?? radius, 0, 90, steps));
        return Spun(half, sides, RimPoint.NeverCrease).Along(to - from).At(from);
    }

    /// <summary>
    /// Spins a half outline (x the radius, y the height, listed bottom to top) round the upright axis.
    /// </summary>
    public static Solid Lathe(Outline half, int sides = Sides) => Spun(half, sides, RimPoint.UsualCrease);

    /// <summary>
    /// A smooth upright body through slices, bottom to top; squareness runs from oval (0) to boxy (1).
    /// </summary>
    public static Solid Loft(IReadOnlyList<Section> sections, int sides = Sides, float squareness = 0)
    {
        var power = float.Lerp(1, 0.2f, squareness);
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

        return Skinned(sections.Count, sides, (ring, turn) =>
        {
            var (at, width, thickness, offset) = sections[ring];
            var (sin, cos) = float.SinCosPi(2 * turn);
            return new Vector3(Squared(cos) * width / 2, at, Squared(sin) * thickness / 2 + offset);
        });
    }

    /// <summary>A smooth lying body through slices, back to front: a hull, a fuselage, a gun stock.</summary>
    public static Solid Hull(IReadOnlyList<Section> sections, int sides = Sides, float squareness = 0) =>
        Loft(sections, sides, squareness).Scaled(1, 1, -1).AlongZ();

    /// <summary>A hose, cable or bent rail through the points.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Tube(path, _ => radius, sides);

    /// <summary>A tube with a radius of its own at each point, asked for by index: a limb that bends, a horn.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, Func<int, float> radiusAt, int sides = 6)
    {
        var frames = new (Vector3 Right, Vector3 Front)[path.Count];
        var right = MathF.Abs(Surface.Unit(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            // Each ring keeps as much of the last one's bearing as it can, so the tube never twists.
            var along = Surface.Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            right = Surface.Unit(right - along * Vector3.Dot(right, along));
            frames[i] = (right, Vector3.Cross(right, along));
        }

        return Skinned(path.Count, sides, (ring, turn) => path[ring] + radiusAt(ring)
            * (float.CosPi(2 * turn) * frames[ring].Right + float.SinPi(2 * turn) * frames[ring].Front));
    }

    private static Solid Spun(Outline half, int sides, float creaseDegrees)
    {
        var rim = RimPoint.Along(half, closed: false, creaseDegrees);
        return new Solid(new Surface().Rings(rim.Count, sides, (ring, i) =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            Vector3 Round(Vector2 flat) => new(flat.X * cos, flat.Y, flat.X * sin);
            return new Corner(Round(rim[ring].Point), Round(rim[ring].Normal));
        }));
    }

    /// <summary>
    /// Stretches a smooth skin over rings that run from x towards z as they rise, and shuts both ends.
    /// </summary>
    private static Solid Skinned(int rings, int sides, Func<int, float, Vector3> pointAt)
    {
        var points = Enumerable.Range(0, rings)
            .Select(ring => Enumerable.Range(0, sides).Select(i => pointAt(ring, (float)i / sides)).ToArray())
            .ToArray();
        Vector3 Rise(int ring, int i) => points[Math.Min(ring + 1, rings - 1)][i] - points[Math.Max(ring - 1, 0)][i];
        Vector3 EndNormal(int ring) => Surface.Unit(Rise(ring, 0) + Rise(ring, sides / 2)) * (ring == 0 ? -1 : 1);

        var surface = new Surface().Rings(rings, sides, (ring, i) =>
        {
            var round = points[ring][(i + 1) % sides] - points[ring][(i + sides - 1) % sides];
            var normal = round == Vector3.Zero ? EndNormal(ring) : Surface.Unit(Vector3.Cross(Rise(ring, i), round));
            return new Corner(points[ring][i], normal);
        });
        return new Solid(surface.Face(EndNormal(0), points[0]).Face(EndNormal(rings - 1), points[^1]));
    }
}
