namespace LastLift.Combat;

/// <summary>A blaster whose impacts are a brief flash that leaves nothing behind.</summary>
public sealed class GreenGun : BlasterGun
{
    public required Func<Node> ImpactParticle { get; init; }

    protected override void Mark(Vector3 point, Quaternion facing) =>
        Stage.Spawn(ImpactParticle(), point, facing).Destroy(EffectSeconds);
}
