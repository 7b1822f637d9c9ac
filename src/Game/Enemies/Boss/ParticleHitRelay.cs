namespace LastLift.Enemies;

/// <summary>Lets the scene react to each particle that strikes its node.</summary>
public sealed class ParticleHitRelay : Behaviour
{
    public Action? Struck { get; set; }

    protected override void OnHitByParticle(Node emitter) => Struck?.Invoke();
}
