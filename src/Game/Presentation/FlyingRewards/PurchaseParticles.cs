/*
 * Plays the emitters in list order from a routine, with a pause after each one.
 */
namespace LastLift.Presentation;

/// <summary>Sets off a row of particle bursts one after another.</summary>
public sealed class PurchaseParticles : Behaviour
{
    private Routine? _playParticlesRoutine;

    public float CooldownBetweenPlayParticles { get; init; } = 0.1f;
    public required IReadOnlyList<ParticleEmitter> Particles { get; init; }

    public void PlayParticles()
    {
        // Without this stop a second call would run beside the first; now the row starts again
        // from its first emitter.
        _playParticlesRoutine?.Stop();
        _playParticlesRoutine = Run(PlayInTurn());
    }

    private IEnumerator<Wait> PlayInTurn()
    {
        foreach (var particle in Particles)
        {
            particle.Play();
            yield return Wait.Seconds(CooldownBetweenPlayParticles);
        }
    }
}
