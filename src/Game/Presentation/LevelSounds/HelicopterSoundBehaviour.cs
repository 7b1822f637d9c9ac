/*
 * Ties the rotor's speaker to the state of the level. OnStarted subscribes to the game's end,
 * which stops the sound, and to slow motion, whose start and stop each run a fade of the volume.
 */
namespace LastLift.Presentation;

/// <summary>The rotor's noise under a level. It ducks during slow motion, and one gun has it silent.</summary>
public sealed class HelicopterSoundBehaviour : Singleton<HelicopterSoundBehaviour>
{
    private const float FadeOutSeconds = 0.2f;
    private const float FadeInSeconds = 1;

    private Routine? _fade;

    public required Speaker AudioSource { get; init; }

    public void PlaySound() => AudioSource.Play();

    public void StopSound() => AudioSource.Stop();

    protected override void OnStarted()
    {
        GameManager.Required.GameEnded += StopSound;
        if (LevelSystem.Instance.GetCurrentGun()?.ShopContent.GunType == GunType.VeiderGun)
        {
            StopSound();
            // Muted as well as stopped, so that a later PlaySound stays inaudible. This branch
            // also leaves out the fades, as the one to volume 1 would undo the muting.
            AudioSource.Volume = 0;
        }
        else if (SlowMotionManager.Instance is { } slowMotion)
        {
            slowMotion.Started += () => Fade(FadeOutSeconds, volume: 0);
            slowMotion.Stopped += () => Fade(FadeInSeconds, volume: 1);
        }
    }

    private void Fade(float seconds, float volume)
    {
        // Without this, slow motion ending within 0.2 seconds would leave two fades writing the
        // same volume.
        _fade?.Stop();
        _fade = Run(AudioService.StartFade(AudioSource, seconds, volume));
    }
}
