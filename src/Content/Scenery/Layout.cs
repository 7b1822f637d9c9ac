namespace LastLift.Content;

/// <summary>Where a level's action is, so that the scenery can keep out of its way and spend detail near it.</summary>
internal sealed class Layout
{
    private const float RouteStep = 3;
    private const float SameFloor = 3;

    private readonly Vector3[] _trail;
    private readonly Vector3[] _busy;
    private readonly List<NavSurface> _floors;
    private readonly List<Bounds> _things;
    private readonly Plot[] _footprints;

    public Layout(Setting setting, Node root, IReadOnlyList<Vector3> route, IEnumerable<Vector3> busy)
    {
        Setting = setting;
        _trail = route.Count == 0
            ? [Vector3.Zero]
            : [.. route.Zip(route.Skip(1), Steps).SelectMany(leg => leg), route[^1]];
        _busy = [.. busy];
        _floors = root.AllBelow<NavSurface>(includeInactive: true);
        _footprints = [.. root.AllBelow<Fixture>(includeInactive: true)
            .Where(fixture => fixture.Piece.Footprint != Vector2.Zero)
            .Select(fixture => fixture.Footprint)];
        _things =
        [
            .. root.AllBelow<NavObstacle>(includeInactive: true).Select(BoundsOf),
            .. root.AllBelow<Collider>(includeInactive: true)
                .Where(collider => collider.Node.Layer == Layers.Prop).Select(collider => collider.Bounds),
        ];
        Route = Bounds.Around(_trail);
    }

    public Setting Setting { get; }

    /// <summary>The box round the survivors' route.</summary>
    public Bounds Route { get; }

    public IReadOnlyList<Plot> Footprints => _footprints;

    public float DistanceTo(Plot plot) => _trail.Min(plot.DistanceTo);

    public float DistanceTo(Vector3 point) => DistanceTo(new Plot(point.X, point.Z, 0, 0));

    public bool IsBuiltOn(Plot plot) => _footprints.Any(plot.Overlaps);

    /// <summary>Whether the survivors pass within a distance of a point, on its floor.</summary>
    public bool IsOnRoute(Vector3 point, float within) => _trail.Any(step => IsNear(step, point, within));

    /// <summary>Whether any floor but those of one piece lies at a point, or up to so far above it.</summary>
    public bool HasOtherFloor(Vector3 point, Node piece, float above = 1.5f) => _floors.Any(floor =>
    {
        var local = floor.Node.ToLocalPoint(point) - floor.Center;
        return MathF.Abs(local.X) <= floor.Size.X / 2 && MathF.Abs(local.Z) <= floor.Size.Y / 2
            && local.Y < 1.5f && -local.Y < above && !floor.Node.IsWithin(piece);
    });

    /// <summary>Takes a round spot of a piece's floor, if nothing else needs it.</summary>
    public bool TryClaim(Vector3 point, float radius, Node piece)
    {
        const float RunningRoom = 5, StandingRoom = 3, Headroom = 40;
        var spot = new Plot(point.X, point.Z, 2 * radius, 2 * radius);
        if (IsOnRoute(point, radius + RunningRoom)
            || _busy.Any(other => IsNear(other, point, radius + StandingRoom))
            || _things.Any(thing => thing.Max.Y > point.Y && Plot.Under(thing).Grown(1).Overlaps(spot))
            || spot.Grown(radius + 2).Divided(3, 3).Any(part => HasOtherFloor(part.Middle(point.Y), piece, Headroom)))
        {
            return false;
        }

        _things.Add(new Bounds(point - new Vector3(radius), point + new Vector3(radius)));
        return true;
    }

    private static bool IsNear(Vector3 one, Vector3 other, float within) =>
        MathF.Abs(one.Y - other.Y) < SameFloor && (one - other).Flat.Length() < within;

    private static IEnumerable<Vector3> Steps(Vector3 from, Vector3 to)
    {
        var count = 1 + (int)(Vector3.Distance(from, to) / RouteStep);
        return Enumerable.Range(0, count).Select(i => from.Mix(to, (float)i / count));
    }

    private static Bounds BoundsOf(NavObstacle obstacle) =>
        new Bounds(obstacle.Center - obstacle.Size / 2, obstacle.Center + obstacle.Size / 2)
            .Transformed(obstacle.Node.Matrix);
}
