namespace LastLift.Combat;

/// <summary>Bends a rocket's flight towards the zombie that is nearest to the survivors.</summary>
public sealed class RocketRotater : Behaviour
{
    private const float SearchRadius = 1000;
    private const float UsualFramesPerSecond = 60;

    private Node? _rotateTarget;

    public required Rocket Rocket { get; init; }

    /// <summary>Degrees in a sixtieth of a second of game time.</summary>
    public required float RotationSpeed { get; init; }

    protected override void OnStarted()
    {
        if (GameManager.Instance?.GetEscapedSurvivor() is { } survivor)
            _rotateTarget = ZombieList.Instance?.GetNearestByDistance(survivor.Node, SearchRadius)?.Node;
    }

    protected override void OnFrame()
    {
        if (!Rocket.IsMove || _rotateTarget is not { IsAlive: true })
            return;

        var facing = Quaternion.Facing(_rotateTarget.Position - Node.Position);
        Node.Rotation = Node.Rotation.Approach(facing, RotationSpeed * UsualFramesPerSecond * Time.Delta);
    }
}
