namespace LastLift.Content;

/// <summary>
/// The solids every model starts from. They are centred on the origin and upright unless they say otherwise.
/// This file has the flat-sided ones.
/// </summary>
public static partial class Shape
{
    private static readonly Solid Square = Flat(Outline.Rectangle(-0.5f, -0.5f, 1, 1));
    private static readonly Solid LevelSquare = Square.Turned(pitch: -90).Merged();
    private static readonly Solid Sleeve = Square.At(0, 0, 0.5f).Ring(4).Merged();

    private static readonly Solid Cube =
        Sleeve.With(LevelSquare.At(0, 0.5f, 0), LevelSquare.At(0, 0.5f, 0).Scaled(1, -1, 1)).Merged();

    /// <summary>A box of 12 triangles; with rounded edges 44, or 108 at a smoothness of 2.</summary>
    public static Solid Box(float width, float height, float depth, float round = 0, int smoothness = 1) =>
        round > 0
            ? RoundedBox(new Vector3(width, height, depth) / 2, round, smoothness)
            : Cube.Scaled(width, height, depth);

    /// <summary>A box that stands on the origin.</summary>
    public static Solid Block(float width, float height, float depth, float round = 0, int smoothness = 1) =>
        Box(width, height, depth, round, smoothness).At(0, height / 2, 0);

    /// <summary>A square bar from one point to another; its width lies level.</summary>
    public static Solid Beam(Vector3 from, Vector3 to, float width, float? thickness = null, float round = 0) =>
        Block(width, Vector3.Distance(from, to), thickness ?? width, round).Along(to - from).At(from);

    /// <summary>A square bar with open ends, for lattices and rails: 8 triangles.</summary>
    public static Solid Strut(Vector3 from, Vector3 to, float width) =>
        Sleeve.Scaled(width, Vector3.Distance(from, to), width).Along(to - from).At((from + to) / 2);

    /// <summary>A ramp that stands on the origin and rises towards the front.</summary>
    public static Solid Wedge(float width, float height, float depth) =>
        Profile(Outline.Of((-depth / 2, 0), (depth / 2, 0), (depth / 2, height)), width);

    /// <summary>A rectangle seen only from the front.</summary>
    public static Solid Panel(float width, float height) => Square.Scaled(width, height, 1);

    /// <summary>A rectangle seen only from above.</summary>
    public static Solid Tile(float width, float depth) => LevelSquare.Scaled(width, 1, depth);

    /// <summary>A flat figure seen only from the front.</summary>
    public static Solid Flat(Outline figure)
    {
        var surface = new Surface();
        var outline = figure.Anticlockwise();
        foreach (var point in outline.Points)
            surface.Add(new Vector3(point, 0), Vector3.UnitZ);
        foreach (var (a, b, c) in Triangulation.Of(outline))
            surface.Triangle(a, b, c);
        return new Solid(surface);
    }

    /// <summary>A figure in x and y, given depth along z, its two rims softened by a bevel.</summary>
    public static Solid Extrusion(Outline figure, float depth, float bevel = 0)
    {
        var outline = figure.Anticlockwise();
        var rim = RimPoint.Along(outline, closed: true);
        var (face, side) = (depth / 2, depth / 2 - bevel);
        (float Z, bool OnFace)[] rings = bevel > 0
            ? [(-face, true), (-side, false), (side, false), (face, true)]
            : [(-face, false), (face, false)];

        var wall = new Surface().Rings(rings.Length, rim.Count, (ring, i) => rings[ring].OnFace
            ? new Corner(new Vector3(rim[i].Inset(bevel), rings[ring].Z), Vector3.UnitZ * MathF.Sign(rings[ring].Z))
            : new Corner(new Vector3(rim[i].Point, rings[ring].Z), new Vector3(rim[i].Normal, 0)));
        var lid = Flat(new Outline([.. rim.Select(point => point.Inset(bevel)).Distinct()]));
        return new Solid(wall).With(lid.At(0, 0, face).MirroredZ());
    }

    /// <summary>A side view, with the figure's x running forward, given width.</summary>
    public static Solid Profile(Outline sideView, float width, float bevel = 0) =>
        Extrusion(sideView, width, bevel).Turned(yaw: -90);

    /// <summary>A ground plan, with the figure's y running forward, given height. It stands on the origin.</summary>
    public static Solid Prism(Outline plan, float height, float bevel = 0) =>
        Extrusion(plan, height, bevel).AlongZ().At(0, height / 2, 0);

    private static Solid Merged(this Solid solid) => new(solid.Flatten());

    private static Solid RoundedBox(Vector3 half, float round, int steps)
    {
        // A ball, cut into eight and pulled apart to the corners.
        var radius = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perCorner = steps + 1;
        var surface = new Surface().Rings(2 * perCorner, 4 * perCorner, (ring, i) =>
        {
            var (upper, quarter) = (ring / perCorner, i / perCorner);
            var (rise, level) = float.SinCosPi((ring - upper - steps) / (2f * steps));
            var (z, x) = float.SinCosPi((i - quarter) / (2f * steps));
            var normal = new Vector3(x * level, rise, z * level);
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * upper - 1, quarter < 2 ? 1 : -1);
            return new Corner(core * side + normal * radius, normal);
        });
        var lid = Tile(2 * core.X, 2 * core.Z).At(0, half.Y, 0);
        return Solid.Of(new Solid(surface), lid, lid.Scaled(1, -1, 1));
    }
}
