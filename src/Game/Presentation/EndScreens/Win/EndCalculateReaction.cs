namespace LastLift.Presentation;

/// <summary>
/// Marks a counter's first end with sparks and a sound, which is a little higher for the next counter.
/// </summary>
public sealed class EndCalculateReaction : Component
{
    private bool _reacted;

    public required ParticleEmitter Particle { get; init; }
    public required Speaker Source { get; init; }
    public required SmoothlyCounter Counter { get; init; }
    public float PitchAdder { get; init; } = 0.07f;

    protected override void OnCreated() => Counter.EndCalculate += React;

    protected override void OnDestroyed() => Counter.EndCalculate -= React;

    private void React()
    {
        if (_reacted)
            return;

        _reacted = true;
        Particle.Play();
        Source.Play();
        Source.Pitch += PitchAdder;
    }
}
