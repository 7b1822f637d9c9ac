namespace LastLift.Meta;

/// <summary>Bursts into sparks when a chest's lid goes up.</summary>
public sealed class LootboxParticle : Component
{
    public required LootboxPanelAnimatorHelper Helper { get; init; }
    public required ParticleEmitter Particle { get; init; }

    protected override void OnCreated() => Helper.LootboxOpen += Particle.Play;
}
