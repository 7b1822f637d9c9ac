namespace LastLift.Enemies;

/// <summary>What a zone passes on to its zombie; the position is that of the zone's bone.</summary>
public delegate void ZoneHit(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos);

/// <summary>A collider that follows a bone of a zombie and relays the hits it takes.</summary>
public abstract class HitZone : Behaviour, IDamagable, ITick
{
    private Zombie? zombie;

    /// <summary>A hit is dropped while nobody listens, which is until the zombie's release.</summary>
    public event ZoneHit? Hit;

    /// <summary>The bone to follow.</summary>
    public required Node HeadHips { get; init; }

    private protected virtual float Multiplier => 1;

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        Hit?.Invoke(damage * Multiplier, damageType, chanceToCriticalHit, HeadHips.Position);

    public virtual void Tick() => Node.Position = HeadHips.Position;

    public void RemoveSubscribeUpdateManager()
    {
        UpdateManager.RemoveFrom(this);
        zombie?.OnDie -= RemoveSubscribeUpdateManager;
        zombie?.OnDieToDestroy -= RemoveSubscribeUpdateManager;
    }

    protected override void OnStarted()
    {
        zombie = Node.GetAbove<Zombie>() ?? throw new InvalidOperationException($"{this} is under no zombie.");
        UpdateManager.AddTo(this);
        zombie.OnDie += RemoveSubscribeUpdateManager;
        zombie.OnDieToDestroy += RemoveSubscribeUpdateManager;
    }
}
