namespace LastLift.Engine;

/// <summary>The walkable floors of a scene as linked cells, one unit square each.</summary>
internal sealed class NavGrid
{
    /// <summary>The highest ledge that a walker takes in its stride.</summary>
    public const float MaxStep = 1.3f;

    /// <summary>A floor with another less than this above it is covered by that one.</summary>
    public const float Headroom = 3;

    private const int Unknown = -1;

    private readonly Dictionary<(int X, int Z), List<NavCell>> _columns = [];
    private readonly List<NavCell> _cells = [];
    private readonly Dictionary<NavObstacle, List<NavCell>> _covered = [];
    private readonly Queue<NavCell> _wave = [];

    /// <summary>Lays the floors. They cannot be walked before the first <see cref="Block"/>.</summary>
    public NavGrid(IEnumerable<NavSurface> surfaces)
    {
        var floors =
            from surface in surfaces
            from column in ColumnsUnder(surface.WorldBounds)
            let height = surface.HeightOver(column.X + 0.5f, column.Z + 0.5f)
            where height is not null
            orderby height descending
            select (column, height.Value, surface.Slope);
        foreach (var (column, height, slope) in floors)
            AddUnlessCovered(column, height, slope);

        foreach (var cell in _cells)
        {
            for (var side = 0; side < 4; side++)
                cell.Beside[side] = FloorBeside(cell, side);
        }
    }

    public int CellCount => _cells.Count;

    /// <summary>
    /// Closes the cells under the obstacles and opens all others. It is quick enough for a door in mid-fight.
    /// </summary>
    public void Block(List<NavObstacle> obstacles)
    {
        foreach (var cell in _cells)
            (cell.IsBlocked, cell.Clearance, cell.Island) = (false, Unknown, Unknown);
        foreach (var obstacle in obstacles)
            CellsUnder(obstacle).ForEach(static cell => cell.IsBlocked = true);

        foreach (var cell in _cells)
        {
            for (var side = 0; side < 4; side++)
            {
                var next = cell.Beside[side];
                cell.Neighbours[side] = cell.IsBlocked || next is { IsBlocked: true } ? null : next;
            }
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

    private static IEnumerable<(int X, int Z)> ColumnsUnder(Bounds bounds)
    {
        for (var x = (int)MathF.Floor(bounds.Min.X); x < bounds.Max.X; x++)
        {
            for (var z = (int)MathF.Floor(bounds.Min.Z); z < bounds.Max.Z; z++)
                yield return (x, z);
        }
    }

    // Floors come from the top down, so the last of a column is the one just above.
    private void AddUnlessCovered((int X, int Z) place, float height, Vector2 slope)
    {
        if (!_columns.TryGetValue(place, out var column))
            _columns[place] = column = new List<NavCell>(1);
        else if (column[^1].Height - height < Headroom)
            return;

        column.Add(new NavCell { Index = _cells.Count, X = place.X, Z = place.Z, Height = height, Slope = slope });
        _cells.Add(column[^1]);
    }

    private List<NavCell> CellsUnder(NavObstacle obstacle)
    {
        if (_covered.TryGetValue(obstacle, out var known))
            return known;

        var bounds = obstacle.WorldBounds;
        var beneath = ColumnsUnder(bounds).SelectMany(place => _columns.GetValueOrDefault(place) ?? []);
        return _covered[obstacle] = [.. beneath.Where(cell => obstacle.Blocks(cell.Centre, bounds))];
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
            if (MathF.Abs(other.Height - cell.Height) <= MaxStep)
                return other;
        }

        return null;
    }

    private void MeasureClearance()
    {
        foreach (var cell in _cells)
        {
            if (Array.IndexOf(cell.Neighbours, null) < 0)
                continue;
            cell.Clearance = 0;
            _wave.Enqueue(cell);
        }

        Spread(static next => next.Clearance == Unknown, static (cell, next) => next.Clearance = cell.Clearance + 1);
    }

    private void NumberIslands()
    {
        foreach (var seed in _cells)
        {
            if (seed.Island != Unknown)
                continue;
            seed.Island = seed.Index;
            _wave.Enqueue(seed);
            Spread(static next => next.Island == Unknown, static (cell, next) => next.Island = cell.Island);
        }
    }

    /// <summary>Floods outwards from the queued cells, nearest first.</summary>
    private void Spread(Func<NavCell, bool> isNew, Action<NavCell, NavCell> reach)
    {
        while (_wave.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours)
            {
                if (next is null || !isNew(next))
                    continue;
                reach(cell, next);
                _wave.Enqueue(next);
            }
        }
    }
}
