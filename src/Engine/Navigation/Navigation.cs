namespace LastLift.Engine;

/// <summary>The walkable floors of the running game and the crowd that walks on them.</summary>
public sealed class Navigation
{
    /// <summary>
    /// Searches are kept for this many goals at once, enough for the zombies' next path points and the survivors'.
    /// </summary>
    private const int KeptSearches = 4;

    /// <summary>
    /// How many cells all searches together may settle in a frame. The longest way over a large level takes a few
    /// frames, and its walkers wait that long; a wave that sets off at once shares what the first of them finds.
    /// </summary>
    private const int CellsAFrame = 2000;

    private readonly List<NavSurface> _surfaces = [];
    private readonly List<NavObstacle> _obstacles = [];
    private readonly List<NavAgent> _agents = [];
    private readonly PathFinder[] _finders = new PathFinder[KeptSearches];
    private readonly long[] _findersUsed = new long[KeptSearches];
    private NavGrid? _grid;
    private int _gridVersion;
    private long _plans;
    private int _budget = CellsAFrame;
    private long _round;

    /// <summary>Grows with every change to the floors or the obstacles.</summary>
    internal int Version { get; private set; } = 1;

    /// <summary>Brought up to date when first needed after a change, so a whole scene is read in one go.</summary>
    internal NavGrid Grid
    {
        get
        {
            if (_grid is null)
            {
                _grid = new NavGrid(_surfaces);
                for (var i = 0; i < KeptSearches; i++)
                    _finders[i] = new PathFinder(_grid);
            }

            if (_gridVersion != Version)
            {
                _grid.Block(_obstacles);
                Array.ForEach(_finders, static finder => finder.Forget());
            }

            _gridVersion = Version;
            return _grid;
        }
    }

    /// <summary>Finds the walkable point nearest to a point, if one lies within the radius.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 onFloor)
    {
        var cell = Grid.Nearest(point, radius);
        onFloor = cell?.Clamp(point) ?? point;
        return cell is not null;
    }

    /// <summary>Takes a surface or an obstacle into the floors, or out of them.</summary>
    internal void Set(NavShape shape, bool isPresent)
    {
        Version++;
        if (shape is NavObstacle obstacle)
        {
            Set(_obstacles, obstacle, isPresent);
            return;
        }

        Set(_surfaces, (NavSurface)shape, isPresent);
        _grid = null;
    }

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    /// <summary>
    /// Plans a way to a point, or as near to it as one can walk, and tells whether it gets there. Returns false when
    /// this frame's searching is used up, and the agent should ask again in the next.
    /// </summary>
    internal bool TryPlan(NavCell start, Vector3 from, Vector3 to, List<Vector3> corners, out bool complete)
    {
        var goal = Grid.Nearest(to, NavAgent.Reach);
        complete = goal?.Island == start.Island;
        if (goal is null || !complete)
            goal = Grid.NearestOnIsland(to, start);

        return FinderFor(goal).Find(start, from, goal, goal.Clamp(to), corners, ref _budget);
    }

    /// <summary>The one that searched towards this goal last, or else the one unused for longest.</summary>
    private PathFinder FinderFor(NavCell goal)
    {
        var chosen = 0;
        for (var i = 0; i < KeptSearches; i++)
        {
            if (_finders[i].Goal == goal)
            {
                chosen = i;
                break;
            }

            if (_findersUsed[i] < _findersUsed[chosen])
                chosen = i;
        }

        _findersUsed[chosen] = ++_plans;
        return _finders[chosen];
    }

    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        // Made now, behind the loading panel, and not when the first walker sets off.
        _ = Grid;
        _round++;
        foreach (var agent in _agents)
            agent.BeginRound(_round);

        for (var i = 0; i < _agents.Count; i++)
        {
            for (var j = i + 1; j < _agents.Count; j++)
                NavAgent.KeepApart(_agents[i], _agents[j], tieBreak: i + 2 * j);
        }

        foreach (var agent in _agents)
            agent.Walk(seconds);
        _budget = CellsAFrame;
    }

    private static void Set<T>(List<T> shapes, T shape, bool isPresent)
    {
        if (isPresent)
            shapes.Add(shape);
        else
            shapes.Remove(shape);
    }
}
