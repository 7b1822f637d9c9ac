namespace LastLift.Combat;

/// <summary>A rocket that flies straight ahead and explodes on the first thing that it meets.</summary>
public class Rocket : ExplogenObject
{
    /// <summary>Until it is this far from the launcher, a rocket turns with the player's aim.</summary>
    private const float GuidedDistance = 50;

    private Speaker? _audioSource;
    private ObjectPool<Rocket>? _pool;
    private RocketLauncher? _parent;
    private bool _freeFromParent;
    private bool _wasScaled;

    /// <summary>Both its body and its collider.</summary>
    public required SweptBody Rb { get; init; }

    /// <summary>The scorch mark.</summary>
    public required Decal Projector { get; init; }

    /// <summary>Holds the blast's particles.</summary>
    public required Node ParticleContainer { get; init; }

    public Speaker? FiringSound { get; init; }
    public SoundClip? Sound { get; init; }
    public SoundClip? SlowMoSound { get; init; }
    public float Velocity { get; init; } = 200;

    protected sealed override bool isRocket => true;

    /// <summary>Applies the sizes, once for each rocket.</summary>
    /// <param name="impactSize">Half the width of the scorch mark.</param>
    public void SetUpParams(float impactSize, Vector3 particleContainerSize, float radius)
    {
        if (_wasScaled)
            return;

        _wasScaled = true;
        Radius = radius;
        Projector.Size = impactSize * 2;
        ParticleContainer.LocalScale = particleContainerSize;
    }

    public void SetUpSound() => _audioSource = Get<Speaker>();

    public void SetPool(ObjectPool<Rocket> pool) => (_pool, IsPooled) = (pool, true);

    /// <summary>
    /// Ties a pooled rocket to the launcher that fired it, and sends it back to its pool after a while.
    /// </summary>
    public void Init(RocketLauncher parent, float seconds)
    {
        _ = ReleaseByDelay(seconds);
        InitParent(parent);
    }

    public void InitParent(RocketLauncher parent) => (_parent, _freeFromParent) = (parent, false);

    public async Job ReleaseByDelay(float delay)
    {
        await Delay(delay);
        if (Node.Active)
            _pool?.Release(this);
    }

    /// <summary>Readies a pooled rocket for another flight.</summary>
    public void Arm()
    {
        (IsMove, IsDead) = (true, false);
        Rb.Enabled = true;
        Node.Active = true;
    }

    /// <summary>Puts a pooled rocket away.</summary>
    public void Park()
    {
        Get<RocketRotater>()?.Enabled = false;
        (IsMove, IsDead) = (false, true);
        Rb.Velocity = Vector3.Zero;
        FiringSound?.Stop();
        ResurrectEvent?.Invoke();
        Node.Active = false;
    }

    protected override void OnStep()
    {
        if (_parent is not null && Vector3.Distance(Node.Position, _parent.Node.Position) >= GuidedDistance)
            LeaveLauncher();
        if (IsMove && !IsDead)
            Rb.Velocity = Node.Forward * Velocity;
    }

    protected override void OnCollided(Contact contact)
    {
        if (IsDead)
            return;

        if (IsPooled)
            LeaveLauncher();
        if (!Layers.Ground.Contains(contact.Other.Node.Layer))
            showExplosionImpact = false;

        Rb.Enabled = false;
        FiringSound?.Stop();
        Node.Rotation = Quaternion.Between(Vector3.Forward, contact.Normal);
        Run(Explosion());
        _audioSource?.PlayOnce(_isSlowed ? SlowMoSound : Sound);
    }

    private void LeaveLauncher()
    {
        if (_freeFromParent)
            return;

        _freeFromParent = true;
        Node.SetParent(null, keepWorldPose: true);
    }
}
