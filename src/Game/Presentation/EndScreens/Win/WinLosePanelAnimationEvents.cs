namespace LastLift.Presentation;

/// <summary>Lets an end screen's animation set off its particles.</summary>
public sealed class WinLosePanelAnimationEvents : Component
{
    public required ParticleEmitter Particle { get; init; }

    public void PlayParticle() => Particle.Play();
}
