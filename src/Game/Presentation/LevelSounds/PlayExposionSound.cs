namespace LastLift.Presentation;

/// <summary>Plays a sound the first time that the particles on its node go off.</summary>
public sealed class PlayExposionSound : Behaviour
{
    private bool isPlaying;

    public required Speaker Audio { get; init; }

    protected override void OnFrame()
    {
        if (isPlaying || !Node.Require<ParticleEmitter>().IsPlaying)
            return;

        isPlaying = true;
        Audio.Play();
    }
}
