namespace LastLift.Presentation;

/// <summary>Leaves a burst of particles wherever a breakable thing is hit.</summary>
public sealed class ParticleHitHandler : Component
{
    public required Func<ParticleEmitter> HitParticle { get; init; }
    public required HitHandlerObject HitHandler { get; init; }

    protected override void OnCreated() =>
        HitHandler.hitted += position => Stage.Spawn(HitParticle(), position, Quaternion.Identity);
}
