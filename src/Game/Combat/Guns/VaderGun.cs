namespace LastLift.Combat;

/// <summary>A blaster whose impacts linger as a machine gun's do.</summary>
public sealed class VaderGun : BlasterGun
{
    private ObjectPool<Impact> _impactPool = null!;

    public required Func<Impact> ImpactParticle { get; init; }

    protected override void OnCreated() => _impactPool = Impact.PoolOf(ImpactParticle);

    protected override void Mark(RayHit hit) => _impactPool.Get().Init(hit);
}
