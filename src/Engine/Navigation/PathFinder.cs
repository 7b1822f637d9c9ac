namespace LastLift.Engine;

/// <summary>
/// Finds ways over a grid (A*, then pulled straight) that keep off the edges where there is room. The search runs
/// backwards, from the goal, and is kept: a wave of zombies that all make for one point shares one search, which only
/// grows as far as each newcomer's start, and shares the straightened way wherever their ways have joined.
/// </summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int WantedClearance = 2;
    private const float EdgeToll = 1.5f;
    private const float DiagonalLength = 1.4142f;

    // Overrating the distance left searches far fewer cells, and straightening hides the small detours it causes.
    private const float Greed = 1.4f;

    // A start this close to the last one is found soon enough without sorting the open cells again.
    private const float NearbyStart = 8;

    private readonly float[] _cost = new float[grid.CellCount];

    // Each cell's next step towards the goal. It never changes once the cell is settled.
    private readonly NavCell?[] _towardsGoal = new NavCell?[grid.CellCount];

    // The next corner of the straightened way from a settled cell's centre, or null for the goal itself.
    private readonly NavCell?[] _nextCorner = new NavCell?[grid.CellCount];
    private readonly int[] _reachedIn = new int[grid.CellCount];
    private readonly int[] _settledIn = new int[grid.CellCount];
    private readonly int[] _corneredIn = new int[grid.CellCount];
    private readonly int[] _queuedIn = new int[grid.CellCount];
    private readonly PriorityQueue<NavCell, float> _open = new();
    private readonly List<NavCell> _frontier = [];
    private readonly List<NavCell> _trail = [];
    private NavCell? _goal, _aimedAt;
    private int _search;
    private int _requeue;

    /// <summary>The goal whose search is kept, if any.</summary>
    public NavCell? Goal => _goal;

    /// <summary>Drops the kept search, since the floors under it have changed.</summary>
    public void Forget() => _goal = null;

    /// <summary>
    /// Replaces <paramref name="corners"/> by the turns of a way between two cells of one island. Returns false, with
    /// the search kept for the next call, when it would settle more cells than <paramref name="budget"/> allows.
    /// </summary>
    public bool Find(NavCell start, Vector3 from, NavCell goal, Vector3 to, List<Vector3> corners, ref int budget)
    {
        corners.Clear();
        if (!InPlainSight(start, from, goal, to))
        {
            if (!Search(start, goal, ref budget))
                return false;
            Straighten(start, from, corners);
        }

        corners.Add(to);
        return true;
    }

    private static bool InPlainSight(NavCell start, Vector3 from, NavCell goal, Vector3 to)
    {
        var clearance = Math.Min(WantedClearance, Math.Min(start.Clearance, goal.Clearance));
        return NavGrid.Trace(start, from, to, clearance) == goal;
    }

    private bool Search(NavCell start, NavCell goal, ref int budget)
    {
        // A start that an earlier search reached already has its way, through settled cells, to the goal.
        if (goal == _goal && _reachedIn[start.Index] == _search)
            return Trail(start);
        if (budget <= 0)
            return false;

        if (goal != _goal)
            Begin(goal, start);
        else if (Vector3.Distance(start.Centre, _aimedAt!.Centre) > NearbyStart)
            AimAt(start);

        while (_settledIn[start.Index] != _search && _open.TryDequeue(out var cell, out _))
        {
            if (_settledIn[cell.Index] == _search)
                continue;

            _settledIn[cell.Index] = _search;
            for (var side = 0; side < 4; side++)
            {
                Reach(cell.Neighbours[side], cell, _cost[cell.Index] + 1, start);
                Reach(cell.Diagonal(side), cell, _cost[cell.Index] + DiagonalLength, start);
            }

            if (--budget <= 0 && _settledIn[start.Index] != _search)
                return false;
        }

        return Trail(start);
    }

    private bool Trail(NavCell start)
    {
        _trail.Clear();
        if (_reachedIn[start.Index] != _search)
            return true;

        for (var cell = start; cell is not null; cell = _towardsGoal[cell.Index])
            _trail.Add(cell);
        return true;
    }

    private void Begin(NavCell goal, NavCell start)
    {
        (_goal, _aimedAt) = (goal, start);
        _search++;
        _open.Clear();
        _reachedIn[goal.Index] = _search;
        _cost[goal.Index] = 0;
        _towardsGoal[goal.Index] = null;
        _open.Enqueue(goal, 0);
    }

    /// <summary>Sorts the cells still open by how promising they are on the way to a new start.</summary>
    private void AimAt(NavCell start)
    {
        _aimedAt = start;
        _requeue++;
        _frontier.Clear();
        while (_open.TryDequeue(out var cell, out _))
        {
            if (_settledIn[cell.Index] == _search || _queuedIn[cell.Index] == _requeue)
                continue;
            _queuedIn[cell.Index] = _requeue;
            _frontier.Add(cell);
        }

        foreach (var cell in _frontier)
            _open.Enqueue(cell, _cost[cell.Index] + Greed * Vector3.Distance(cell.Centre, start.Centre));
    }

    // Going from the goal outwards, the toll is paid for the cell that the walker will leave. Every way from a start
    // pays the same difference, so the best way is the same either way round.
    private void Reach(NavCell? cell, NavCell from, float cost, NavCell start)
    {
        if (cell is null || _settledIn[cell.Index] == _search)
            return;

        cost += EdgeToll * Math.Max(0, WantedClearance - cell.Clearance);
        if (_reachedIn[cell.Index] == _search && _cost[cell.Index] <= cost)
            return;

        _reachedIn[cell.Index] = _search;
        _cost[cell.Index] = cost;
        _towardsGoal[cell.Index] = from;
        _open.Enqueue(cell, cost + Greed * Vector3.Distance(cell.Centre, start.Centre));
    }

    // The first leg starts at the walker's feet. The later ones start at the centres of settled cells, whose way on
    // never changes, so they are worked out once for every walker that turns there.
    private void Straighten(NavCell start, Vector3 from, List<Vector3> corners)
    {
        var turn = NextTurn(0, start, from);
        while (turn > 0)
        {
            var anchor = _trail[turn];
            corners.Add(anchor.Centre);
            if (_corneredIn[anchor.Index] != _search)
            {
                var next = NextTurn(turn, anchor, anchor.Centre);
                (_nextCorner[anchor.Index], _corneredIn[anchor.Index]) = (next > 0 ? _trail[next] : null, _search);
                turn = next;
            }
            else
            {
                turn = IndexOnTrail(_nextCorner[anchor.Index], after: turn);
            }
        }
    }

    /// <summary>Where the way from a point turns next, as a place on the trail, or 0 when it goes straight on.</summary>
    private int NextTurn(int at, NavCell anchor, Vector3 from)
    {
        for (var i = at + 2; i < _trail.Count; i++)
        {
            if (!InPlainSight(anchor, from, _trail[i], _trail[i].Centre))
                return i - 1;
        }

        return 0;
    }

    private int IndexOnTrail(NavCell? cell, int after)
    {
        for (var i = after + 1; cell is not null && i < _trail.Count; i++)
        {
            if (_trail[i] == cell)
                return i;
        }

        return 0;
    }
}
