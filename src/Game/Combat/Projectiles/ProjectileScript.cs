/*
 * A missile acts only when driven: ProjectileCollections pushes its body each frame and calls
 * FixedTick each step, which sweeps a ball over the path that the step should cover. A hit leads
 * to Burst, which spawns the impact effect, frees the trails, destroys the node and raises
 * Contact, on which the collection drops the missile. OnStarted supplies the flight effect and the
 * trails that Burst later detaches.
 */
namespace LastLift.Combat;

/// <summary>A general missile, driven by <see cref="ProjectileCollections"/>. No gun of the game fires one.</summary>
public sealed class ProjectileScript : Behaviour
{
    private const float MuzzleSeconds = 1.5f;
    private const float TrailSeconds = 3;
    private const float OwnTrailSeconds = 2;
    private const float ImpactSeconds = 5;

    private List<ParticleEmitter> _trails = [];
    private Node? _flightEffect;

    public event Action<ProjectileScript>? Contact;

    public required Func<Node> ImpactParticle { get; init; }
    public required Func<Node> ProjectileParticle { get; init; }
    public Func<Node>? MuzzleParticle { get; init; }

    /// <summary>The names of the flight effect's children that linger after the impact.</summary>
    public IReadOnlyList<string> TrailParticles { get; init; } = [];

    /// <summary>Used when the node has no sphere collider.</summary>
    public float ColliderRadius { get; init; } = 1;

    public float CollideOffset { get; init; } = 0.15f;
    public float Speed { get; set; } = 5000;
    public float Damage { get; set; } = 1;
    public Vector3 LookAt { get; set; }
    public Body Rb => Node.Require<Body>();

    /// <summary>Looks one step ahead, and bursts on what it finds there.</summary>
    public void FixedTick()
    {
        var heading = Rb.Velocity + (Rb.Falls ? Physics.Gravity * Time.Delta : Vector3.Zero);
        var radius = Get<SphereCollider>()?.Radius ?? ColliderRadius;
        // Gravity bends the direction of the sweep but does not lengthen it: at a speed of 50 and
        // a step of 0.02 s the reach is 1.
        var reach = Rb.Velocity.Length() * Time.Delta;
        if (Physics.SweepBall(new Ray(Node.Position, heading), radius, reach, LayerSet.All, out var hit))
            Burst(hit);
    }

    protected override void OnStarted()
    {
        // Gathered before the flight effect is spawned under the node, so that the list holds only
        // the missile's own emitters.
        _trails = Node.AllBelow<ParticleEmitter>();
        _flightEffect = Stage.Spawn(ProjectileParticle(), Node);
        if (MuzzleParticle is not null)
            Stage.Spawn(MuzzleParticle(), Node.Position, Node.Rotation, Node.Parent).Destroy(MuzzleSeconds);
    }

    private static void LeaveBehind(Node? trail, float seconds)
    {
        trail?.SetParent(null, keepWorldPose: true);
        trail?.Destroy(seconds);
    }

    private void Burst(RayHit hit)
    {
        Node.Position = hit.Point + hit.Normal * CollideOffset;
        Stage.Spawn(ImpactParticle(), Node.Position, Quaternion.Between(Vector3.Up, hit.Normal)).Destroy(ImpactSeconds);
        // Trails are detached before the node is destroyed, or they would go with it.
        foreach (var name in TrailParticles)
            LeaveBehind(_flightEffect?.Find(name), TrailSeconds);
        foreach (var trail in _trails.Where(trail => trail.Node != Node && trail.Node.Name.Contains("Trail")))
            LeaveBehind(trail.Node, OwnTrailSeconds);

        Node.Destroy();
        Contact?.Invoke(this);
    }
}
