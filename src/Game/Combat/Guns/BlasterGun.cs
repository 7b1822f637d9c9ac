namespace LastLift.Combat;

/// <summary>Base of the guns that flash and sound once for each shot.</summary>
public abstract class BlasterGun : HitscanGun
{
    /// <summary>How long a shot's sound, and a short-lived impact, may last.</summary>
    protected const float EffectSeconds = 0.2f;

    private const float SlowedPitch = 0.5f;

    /// <summary>The muzzle flash.</summary>
    public required ParticleEmitter PtoPlay { get; init; }

    public Func<Speaker>? ShootSoundObject { get; init; }
    public Recoil? Recoil { get; init; }

    /// <summary>The gun's own sound rings out after the release.</summary>
    public override void OnUp()
    {
        onUp?.Invoke();
        StopShoot();
    }

    protected abstract void Mark(RayHit hit);

    protected sealed override void Show(Shot shot)
    {
        Recoil?.Fire();
        PtoPlay.Play();
        if (ShootSoundObject is not null)
            Sound(Stage.Spawn(ShootSoundObject(), Node));
        if (MarkOf(shot) is { } hit)
            Mark(hit);
    }

    private void Sound(Speaker speaker)
    {
        speaker.Pitch = isSlowMo ? SlowedPitch : 1;
        speaker.Play();
        speaker.Node.Destroy(EffectSeconds);
    }
}
