namespace LastLift.Combat;

/// <summary>A blaster whose impacts are a brief flash that leaves nothing behind.</summary>
public sealed class GreenGun : BlasterGun
{
    public required Func<Node> ImpactParticle { get; init; }

    protected override void Mark(RayHit hit) =>
        Stage.Spawn(ImpactParticle(), hit.Point, Quaternion.Facing(hit.Normal)).Destroy(EffectSeconds);
}
