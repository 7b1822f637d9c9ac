namespace LastLift.Engine;

/// <summary>
/// Walks its node over the floors to a destination, keeping apart from others and facing where it goes.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far from the floor an agent or its destination may be put and still count as on it.</summary>
    internal const float Reach = 5;

    private readonly List<Vector3> _corners = [];
    private int _nextCorner;
    private bool _planWaits;
    private int _floorsVersion;
    private NavCell? _cell;
    private Vector3 _feet;

    /// <summary>Units a second; a negative speed counts as 0.</summary>
    public float Speed { get; set; } = 6;

    public float Acceleration { get; set; } = 45;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Radius { get; set; } = 1;

    /// <summary>
    /// How far to the right of the straight way the agent keeps, where there is room, until it is nearly there. A
    /// group with different lanes runs side by side instead of in single file.
    /// </summary>
    public float Lane { get; set; }

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsHalted { get; set; }

    /// <summary>The point last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>
    /// False again once the agent has arrived. A path that waits for its planning, which takes a few frames at most,
    /// counts already; the agent stands meanwhile.
    /// </summary>
    public bool HasPath => _planWaits || HasCorners;

    /// <summary>False when the last destination could not be reached, so that the path only leads near it.</summary>
    public bool IsPathComplete { get; private set; } = true;

    public bool IsOnFloor => IsRunning && FindFloor();

    private static Navigation Navigation => World.Current.Navigation;

    /// <summary>Returns false, and changes nothing, when the agent is disabled or off the floors.</summary>
    public bool HeadFor(Vector3 point)
    {
        if (!IsOnFloor)
            return false;

        Destination = point;
        Plan();
        return true;
    }

    /// <summary>Puts the agent somewhere and drops its path. From just beside a floor it steps over smoothly.</summary>
    public bool PutAt(Vector3 point)
    {
        Node.Position = point;
        ClearPath();
        return FindFloor();
    }

    public void ClearPath()
    {
        _corners.Clear();
        (_nextCorner, _planWaits) = (0, false);
        IsPathComplete = true;
    }

    protected override void OnEnabled() => Navigation.Add(this);

    protected override void OnDisabled()
    {
        Navigation.Remove(this);
        ClearPath();
    }

    private bool HasCorners => _nextCorner < _corners.Count;

    private void Plan()
    {
        var aside = LaneEnd();
        _planWaits = !Navigation.TryPlan(_cell!, _feet, aside?.End ?? Destination, _corners, out var complete);
        IsPathComplete = complete;
        if (aside is not null && complete && !_planWaits)
            _corners.Add(aside.Value.Goal);
        _nextCorner = 0;
        (_nearestToCorner, _stalledSeconds) = (float.MaxValue, 0);
    }

    private (Vector3 End, Vector3 Goal)? LaneEnd()
    {
        var way = (Destination - _feet).Flat;
        if (Lane == 0 || way.Length() < 2 * CrowdedArrivalReach)
            return null;
        if (Navigation.Grid.Nearest(Destination, Reach) is not { } goal)
            return null;

        var from = goal.Clamp(Destination);
        var end = from + Vector3.Cross(Vector3.Up, way.Normalized) * Lane;
        return NavGrid.Trace(goal, from, end, clearance: 0) is { } cell ? (cell.Clamp(end), from) : null;
    }

    /// <summary>Looks for the floor again if the floors have changed or something else has moved the node.</summary>
    private bool FindFloor()
    {
        var position = Node.Position;
        if (_floorsVersion == Navigation.Version && Vector3.DistanceSquared(position, _feet + _offFloor) < 1e-4f)
            return _cell is not null;

        _floorsVersion = Navigation.Version;
        _cell = Navigation.Grid.Nearest(position, Reach);
        _feet = _cell?.Clamp(position) ?? position;
        _offFloor = position - _feet;
        if (_cell is null)
            ClearPath();
        else if (HasPath || !IsPathComplete)
            Plan();
        return _cell is not null;
    }
}
