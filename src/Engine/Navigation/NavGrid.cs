namespace LastLift.Engine;

/// <summary>The walkable floors of a scene as linked cells, one unit square each.</summary>
internal sealed class NavGrid
{
    /// <summary>The highest ledge that a walker takes in its stride.</summary>
    public const float MaxStep = 1.3f;

    private readonly Dictionary<(int X, int Z), List<NavCell>> _columns = [];
    private readonly List<NavCell> _cells = [];
    private readonly Queue<NavCell> _wave = [];

    public IReadOnlyList<NavCell> Cells => _cells;

    /// <summary>Changes with each cutting, so that walkers know when to plan again.</summary>
    public int Version { get; private set; }

    public static IEnumerable<(int X, int Z)> ColumnsUnder(Bounds bounds)
    {
        for (var x = (int)MathF.Floor(bounds.Min.X); x < bounds.Max.X; x++)
        {
            for (var z = (int)MathF.Floor(bounds.Min.Z); z < bounds.Max.Z; z++)
                yield return (x, z);
        }
    }

    public void Add(int x, int z, float height, Vector2 slope)
    {
        var cell = new NavCell { Index = _cells.Count, X = x, Z = z, Height = height, Slope = slope };
        _cells.Add(cell);
        if (!_columns.TryGetValue((x, z), out var column))
            _columns[(x, z)] = column = [];
        column.Add(cell);
    }

    /// <summary>Blocks the cells under the obstacles and joins the rest. It reuses the cells: crates break mid-fight.</summary>
    public void Cut(List<NavShape> shapes)
    {
        Version++;
        foreach (var cell in _cells)
            (cell.IsBlocked, cell.Island, cell.Clearance) = (false, -1, int.MaxValue);
        foreach (var obstacle in shapes.OfType<NavObstacle>())
            Block(obstacle);

        foreach (var cell in _cells)
        {
            for (var side = 0; side < 4; side++)
                cell.Neighbours[side] = cell.IsBlocked ? null : FloorBeside(cell, side);
        }

        MeasureClearance();
        NumberIslands();
    }

    /// <summary>The cell nearest to a point, or null when none lies within the radius.</summary>
    public NavCell? Nearest(Vector3 point, float radius)
    {
        int centreX = (int)MathF.Floor(point.X), centreZ = (int)MathF.Floor(point.Z);
        NavCell? nearest = null;
        var best = radius;
        // Rings grow outwards, and no cell of ring n is nearer than n - 1.
        for (var ring = 0; ring - 1 < best; ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                var stride = Math.Abs(x) == ring ? 1 : 2 * ring;
                for (var z = -ring; z <= ring; z += stride)
                    Improve(centreX + x, centreZ + z, point, ref nearest, ref best);
            }
        }

        return nearest;
    }

    /// <summary>The cell of an island that comes closest to a point, however far that is.</summary>
    public NavCell NearestOnIsland(Vector3 point, NavCell onIsland)
    {
        var nearest = onIsland;
        var best = float.MaxValue;
        foreach (var cell in _cells)
        {
            var distance = Vector3.DistanceSquared(cell.Centre, point);
            if (cell.Island == onIsland.Island && distance < best)
                (nearest, best) = (cell, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Walks straight from one point towards another and returns the cell where the walk ends, or null when it
    /// meets an edge or a cell with less than the given clearance.
    /// </summary>
    public static NavCell? Trace(NavCell start, Vector3 from, Vector3 to, int clearance)
    {
        int endX = (int)MathF.Floor(to.X), endZ = (int)MathF.Floor(to.Z);
        float spanX = MathF.Abs(to.X - from.X), spanZ = MathF.Abs(to.Z - from.Z);
        var cell = start;
        while (cell.X != endX || cell.Z != endZ)
        {
            bool east = endX > cell.X, north = endZ > cell.Z;
            var toBorderX = MathF.Abs(cell.X + (east ? 1 : 0) - from.X);
            var toBorderZ = MathF.Abs(cell.Z + (north ? 1 : 0) - from.Z);
            var crossesX = cell.Z == endZ || (cell.X != endX && toBorderX * spanZ < toBorderZ * spanX);
            var next = cell.Neighbours[crossesX ? (east ? 0 : 2) : (north ? 1 : 3)];
            if (next is null || next.Clearance < clearance)
                return null;
            cell = next;
        }

        return cell;
    }

    private void Block(NavObstacle obstacle)
    {
        foreach (var place in ColumnsUnder(obstacle.WorldBounds))
        {
            if (!_columns.TryGetValue(place, out var column))
                continue;
            foreach (var cell in column)
                cell.IsBlocked |= obstacle.Blocks(cell.Centre);
        }
    }

    private void Improve(int x, int z, Vector3 point, ref NavCell? nearest, ref float best)
    {
        if (!_columns.TryGetValue((x, z), out var column))
            return;

        foreach (var cell in column)
        {
            var distance = Vector3.Distance(cell.Clamp(point), point);
            if (distance <= best && !cell.IsBlocked)
                (nearest, best) = (cell, distance);
        }
    }

    private NavCell? FloorBeside(NavCell cell, int side)
    {
        var (x, z) = NavCell.Sides[side];
        if (!_columns.TryGetValue((cell.X + x, cell.Z + z), out var column))
            return null;

        foreach (var other in column)
        {
            if (!other.IsBlocked && MathF.Abs(other.Height - cell.Height) <= MaxStep)
                return other;
        }

        return null;
    }

    private void MeasureClearance()
    {
        foreach (var edge in _cells.Where(cell => Array.IndexOf(cell.Neighbours, null) >= 0))
        {
            edge.Clearance = 0;
            _wave.Enqueue(edge);
        }

        while (_wave.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours)
            {
                if (next is not { Clearance: int.MaxValue })
                    continue;
                next.Clearance = cell.Clearance + 1;
                _wave.Enqueue(next);
            }
        }
    }

    private void NumberIslands()
    {
        foreach (var seed in _cells.Where(cell => cell is { Island: < 0, IsBlocked: false }))
        {
            seed.Island = seed.Index;
            _wave.Enqueue(seed);
            while (_wave.TryDequeue(out var cell))
            {
                foreach (var next in cell.Neighbours)
                {
                    if (next is not { Island: < 0 })
                        continue;
                    next.Island = seed.Index;
                    _wave.Enqueue(next);
                }
            }
        }
    }
}
