namespace LastLift.Enemies;

/// <summary>
/// Runs at the target as a rigid body and scrambles up whatever is in the way, other zombies included.
/// </summary>
public sealed class BuncherZombie : ZombieBase
{
    private const float ProbeHeight = 4;
    private const float ProbeLength = 1.3f;
    private const float ProbeLengthPerPercent = 0.013f;
    private const float ClimbShare = 1 / 3f;

    /// <summary>What it climbs; the zones that lie about a level must not count.</summary>
    public LayerSet Obstacles { get; init; } = LayerSet.All;

    private Body _rb => field ??= Node.Require<Body>();

    public override void Init(int hp, float speed)
    {
        base.Init(hp, speed + Rng.Range(-1f, 1f));
        _anim.SetFlag("Climbed", _climbed);
    }

    protected override void TickUpdate()
    {
        Face(Target);
        var probe = new Ray(Node.Position + Vector3.Up * ProbeHeight, Node.Forward - Node.Up);
        var length = (WaveController.Instance?.ZombieScale ?? 0) * ProbeLengthPerPercent + ProbeLength;
        _climbed = !Physics.Raycast(probe, length, Obstacles, out var hit);
        _anim.SetFlag("WallClumb", !_climbed);
        if (_climbed)
            Drive(_rb);
        else if (hit.Collider.Node != Node)
            _rb.Velocity = _rb.Velocity with { Y = Node.Up.Y * _speed * ClimbShare };
    }
}
