namespace LastLift.Engine;

/// <summary>Finds ways over a grid (A*, then pulled straight) that keep off the edges where there is room.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int WantedClearance = 2;
    private const float EdgeToll = 1.5f;
    private const float DiagonalLength = 1.4142f;

    // Overrating the distance left searches far fewer cells, and straightening hides the small detours it causes.
    private const float Greed = 1.4f;

    private readonly float[] _cost = new float[grid.CellCount];
    private readonly NavCell?[] _cameFrom = new NavCell?[grid.CellCount];
    private readonly int[] _reachedIn = new int[grid.CellCount];
    private readonly int[] _settledIn = new int[grid.CellCount];
    private readonly PriorityQueue<NavCell, float> _open = new();
    private readonly List<NavCell> _trail = [];
    private int _search;

    /// <summary>Replaces <paramref name="corners"/> by the turns of a way between two cells of one island.</summary>
    public void Find(NavCell start, Vector3 from, NavCell goal, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!InPlainSight(start, from, goal, to))
        {
            Search(start, goal);
            Straighten(start, from, corners);
        }

        corners.Add(to);
    }

    private static bool InPlainSight(NavCell start, Vector3 from, NavCell goal, Vector3 to)
    {
        var clearance = Math.Min(WantedClearance, Math.Min(start.Clearance, goal.Clearance));
        return NavGrid.Trace(start, from, to, clearance) == goal;
    }

    private void Search(NavCell start, NavCell goal)
    {
        _search++;
        _open.Clear();
        _trail.Clear();
        Reach(start, null, 0, goal);
        while (_open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (_settledIn[cell.Index] == _search)
                continue;

            _settledIn[cell.Index] = _search;
            for (var side = 0; side < 4; side++)
            {
                Reach(cell.Neighbours[side], cell, _cost[cell.Index] + 1, goal);
                Reach(cell.Diagonal(side), cell, _cost[cell.Index] + DiagonalLength, goal);
            }
        }

        if (_reachedIn[goal.Index] != _search)
            return;

        for (var cell = goal; cell is not null; cell = _cameFrom[cell.Index])
            _trail.Add(cell);
        _trail.Reverse();
    }

    private void Reach(NavCell? cell, NavCell? from, float cost, NavCell goal)
    {
        if (cell is null || _settledIn[cell.Index] == _search)
            return;

        cost += EdgeToll * Math.Max(0, WantedClearance - cell.Clearance);
        if (_reachedIn[cell.Index] == _search && _cost[cell.Index] <= cost)
            return;

        _reachedIn[cell.Index] = _search;
        _cost[cell.Index] = cost;
        _cameFrom[cell.Index] = from;
        _open.Enqueue(cell, cost + Greed * Vector3.Distance(cell.Centre, goal.Centre));
    }

    private void Straighten(NavCell anchor, Vector3 from, List<Vector3> corners)
    {
        for (var i = 2; i < _trail.Count; i++)
        {
            if (InPlainSight(anchor, from, _trail[i], _trail[i].Centre))
                continue;

            anchor = _trail[i - 1];
            from = anchor.Centre;
            corners.Add(from);
        }
    }
}
