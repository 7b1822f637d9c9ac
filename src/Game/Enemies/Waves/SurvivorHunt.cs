namespace LastLift.Enemies;

/// <summary>
/// Steers a zombie at the nearest survivor until it is near enough to notice one by itself, so that it can attack
/// from ahead or from the side instead of running down the route.
/// </summary>
public sealed class SurvivorHunt : Behaviour
{
    private const float Interval = 0.3f;

    private float _nextLook;
    private Vector3 _aim;
    private bool _hasPrey;

    public required Zombie Zombie { get; init; }
    public required SurvivorParty Party { get; init; }

    /// <summary>The foot of a wall that the zombie runs at first, until it has begun to climb.</summary>
    public Node? Wall { get; set; }

    protected override void OnCreated() =>
        Node.GetBelow<ZombieTargetSetter>()?.CurrentTargetChange += target => _hasPrey = target is not null;

    protected override void OnFrame()
    {
        if (Zombie.Clumb)
            Wall = null;

        // Without its agent it is on a wall, in the air or on the ground, and must not be pulled away.
        if (_hasPrey || !Zombie.Agent.Enabled)
            return;

        // A path point that it passes sends it down the route, which is put right at once.
        if (Time.Now < _nextLook && Zombie.Agent.Destination == _aim)
            return;

        _nextLook = Time.Now + Interval;
        if (Wall is not null)
            Zombie.MoveTo(Node.Position + Wall.Forward * Vector3.Dot(Wall.Position - Node.Position, Wall.Forward));
        else if (Party.NearestTo(Node.Position) is { } prey)
            Zombie.MoveTo(prey.ZombieMovementPoint.Position);
        _aim = Zombie.Agent.Destination;
    }
}
