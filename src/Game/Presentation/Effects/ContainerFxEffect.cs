namespace LastLift.Presentation;

/// <summary>Lets an animation set off particles.</summary>
public sealed class ContainerFxEffect : Component
{
    public required ParticleEmitter ParticleSystem { get; init; }

    public void OnAnimationStart() => ParticleSystem.Play();
}
