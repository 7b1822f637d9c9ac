namespace LastLift.Engine;

public sealed partial class NavAgent
{
    private const float CornerReach = 0.8f;
    private const float ArrivalReach = 0.15f;
    private const float CrowdedArrivalReach = 6;
    private const float LongestStall = 0.35f;
    private const float ShoveRate = 8;
    private const float StepOverSpeed = 9;
    private const float LongestStride = 0.5f;

    // Where the node is drawn, relative to the feet: it smooths over kerbs and over being put down beside a floor.
    private Vector3 _offFloor;
    private Vector3 _shove;
    private Vector3 _velocity;
    private long _lastRound;
    private float _nearestToCorner;
    private float _stalledSeconds;

    /// <summary>The agent's own motion over the ground, without the crowd's shoving.</summary>
    public Vector3 Velocity => IsRunning ? _velocity : Vector3.Zero;

    private float Pace => IsHalted || !HasCorners ? 0 : Math.Max(0, Speed);

    internal static void KeepApart(NavAgent one, NavAgent other, int tieBreak)
    {
        var between = other._feet - one._feet;
        var room = one.Radius + other.Radius;
        if (between.LengthSquared() >= room * room || one._cell is null || other._cell is null)
            return;

        var away = between.Flat.Normalized;
        if (away == Vector3.Zero)
            away = new Vector3(MathF.Cos(tieBreak), 0, MathF.Sin(tieBreak));

        // Those who meet head on both give way to the right, instead of pushing against each other for ever.
        var closing = Vector3.Dot(one._velocity - other._velocity, away) > 1;
        var push = (closing ? away + 0.6f * Vector3.Cross(away, Vector3.Up) : away) * (room - between.Length());
        one._shove -= push * (other.Radius / room);
        other._shove += push * (one.Radius / room);
    }

    internal void BeginRound(long round)
    {
        // Switching an agent off and on within a frame must not break its stride.
        if (!FindFloor() || round != _lastRound + 1)
            _velocity = Vector3.Zero;
        if (_planWaits && _cell is not null)
            Plan();
        _lastRound = round;
        _shove = Vector3.Zero;
    }

    internal void Walk(float seconds)
    {
        if (_cell is null)
            return;

        FollowPath(seconds);
        _velocity = _velocity.Approach(WantedVelocity(), Acceleration * seconds);
        Slide(_velocity * seconds + _shove * Math.Min(1, ShoveRate * seconds));
        _offFloor = _offFloor.Approach(Vector3.Zero, StepOverSpeed * seconds);
        Node.Position = _feet + _offFloor;
        if (_velocity.LengthSquared() > 0.25f)
            Node.Rotation = Node.Rotation.Approach(Quaternion.Facing(_velocity), TurnSpeed * seconds);
    }

    private Vector3 WantedVelocity()
    {
        if (Pace == 0)
            return Vector3.Zero;

        var way = (_corners[_nextCorner] - _feet).Flat;
        var isLast = _nextCorner == _corners.Count - 1;
        return way.Normalized * (isLast ? Math.Min(Pace, MathF.Sqrt(Acceleration * way.Length())) : Pace);
    }

    private void FollowPath(float seconds)
    {
        if (Pace == 0)
            return;

        var distance = Vector3.Distance(_corners[_nextCorner], _feet);
        var isLast = _nextCorner == _corners.Count - 1;
        var stalled = HasStalled(distance, seconds);
        var reached = isLast
            ? distance < ArrivalReach + _velocity.Length() * seconds || (stalled && distance < CrowdedArrivalReach)
            : distance < CornerReach || (distance < CrowdedArrivalReach && CanCutCorner());
        if (reached)
        {
            _nextCorner++;
            (_nearestToCorner, _stalledSeconds) = (float.MaxValue, 0);
        }
        else if (stalled)
        {
            Plan();
        }
    }

    private bool HasStalled(float distance, float seconds)
    {
        if (distance < _nearestToCorner - 0.1f * Pace * LongestStall)
            (_nearestToCorner, _stalledSeconds) = (distance, 0);
        _stalledSeconds += seconds;
        return _stalledSeconds > LongestStall;
    }

    // A crowd cannot all touch one corner, so each goes on as soon as the next is in sight.
    private bool CanCutCorner()
    {
        var next = _corners[_nextCorner + 1];
        return NavGrid.Trace(_cell!, _feet, next, clearance: 1) is { } end && MathF.Abs(end.Height - next.Y) < 1;
    }

    private void Slide(Vector3 move)
    {
        var strides = (int)MathF.Ceiling(move.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            Stride(new Vector3(move.X / strides, 0, 0), move.X > 0 ? 0 : 2);
            Stride(new Vector3(0, 0, move.Z / strides), move.Z > 0 ? 1 : 3);
        }
    }

    // One axis at a time, so that an agent pushed against an edge slides along it.
    private void Stride(Vector3 move, int side)
    {
        var aim = _feet + move;
        var cell = _cell!;
        var leaves = (int)MathF.Floor(aim.X) != cell.X || (int)MathF.Floor(aim.Z) != cell.Z;
        if (leaves && cell.Neighbours[side] is { } next)
        {
            _offFloor.Y += cell.Clamp(aim).Y - next.Clamp(_feet).Y;
            _cell = cell = next;
        }

        _feet = cell.Clamp(aim);
    }
}
