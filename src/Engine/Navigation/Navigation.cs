namespace LastLift.Engine;

/// <summary>The walkable floors of the running game and the crowd that walks on them.</summary>
public sealed class Navigation
{
    private readonly List<NavSurface> _surfaces = [];
    private readonly List<NavObstacle> _obstacles = [];
    private readonly List<NavAgent> _agents = [];
    private NavGrid? _grid;
    private PathFinder? _finder;
    private int _gridVersion;
    private long _round;

    /// <summary>Grows with every change to the floors or the obstacles.</summary>
    internal int Version { get; private set; } = 1;

    /// <summary>Brought up to date when first needed after a change, so a whole scene is read in one go.</summary>
    internal NavGrid Grid
    {
        get
        {
            _grid ??= new NavGrid(_surfaces);
            if (_gridVersion != Version)
                _grid.Block(_obstacles);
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
        (_grid, _finder) = (null, null);
    }

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    /// <summary>Plans a way to a point, or as near to it as one can walk, and tells whether it gets there.</summary>
    internal bool Plan(NavCell start, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var goal = Grid.Nearest(to, NavAgent.Reach);
        var complete = goal?.Island == start.Island;
        if (goal is null || !complete)
            goal = Grid.NearestOnIsland(to, start);

        _finder ??= new PathFinder(Grid);
        _finder.Find(start, from, goal, goal.Clamp(to), corners);
        return complete;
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
    }

    private static void Set<T>(List<T> shapes, T shape, bool isPresent)
    {
        if (isPresent)
            shapes.Add(shape);
        else
            shapes.Remove(shape);
    }
}
