namespace LastLift.Enemies;

/// <summary>The path of the older zombies under it, and the trigger that lets them go.</summary>
public sealed class PathToZombie : Behaviour
{
    private const float Reach = 10;
    private const int FinalPoint = 5;

    private static readonly Vector3 ChaseOffset = new(0, 0, -20);

    public required Node[] PathPoints { get; init; }

    /// <summary>
    /// At least four first targets for a <see cref="CarZombie"/>, which then heads for the second path point.
    /// </summary>
    public Node[] RandomPathPoints { get; init; } = [];

    public bool _moveTrigger { get; private set; }

    /// <summary>
    /// The point to walk to, which moves on when it is near; past the last, the walker's own position.
    /// </summary>
    public Vector3 GetPathPosition(Node currentPos, ref int currentPathPoint)
    {
        if (currentPathPoint < PathPoints.Length
            && Vector3.Distance(currentPos.Position, PathPoints[currentPathPoint].Position) < Reach)
        {
            currentPathPoint++;
        }

        return currentPathPoint < PathPoints.Length ? PathPoints[currentPathPoint].Position : currentPos.Position;
    }

    public Vector3 GetPathPosition(Node currentPos, ref int targetPathPoint, out float distance)
    {
        distance = 0;
        if (targetPathPoint != FinalPoint)
        {
            distance = Vector3.Distance(currentPos.Position, RandomPathPoints[targetPathPoint].Position);
            if (distance < Reach)
                targetPathPoint = FinalPoint;
        }

        var point = targetPathPoint == FinalPoint ? PathPoints[1] : RandomPathPoints[targetPathPoint];
        return point.Position + ChaseOffset;
    }

    protected override void OnStarted() => _moveTrigger |= !Has<Collider>();

    protected override void OnEntered(Collider other)
    {
        _moveTrigger = true;
        Get<Collider>()?.Enabled = false;
    }
}
