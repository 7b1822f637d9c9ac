namespace LastLift.Presentation;

/// <summary>The shooter's own breath, from the speaker on its node, for as long as the world is slowed.</summary>
public sealed class SlowMotionBreath : Behaviour
{
    private const float Volume = 0.35f;
    private const float SuitVolume = 0.2f;
    private const float FadeSeconds = 0.2f;

    private bool _isPlaying;
    private bool _canBreath;
    private bool _isSuited;
    private Routine? _fade;

    /// <summary>Takes the place of the speaker's clip with the gun that comes with a sealed suit.</summary>
    public required SoundClip VaderBreath { get; init; }

    private Speaker Source => Node.Require<Speaker>();

    public void PlaySource()
    {
        if (!_canBreath || _isPlaying)
            return;

        _isPlaying = true;
        _fade?.Stop();
        Source.Volume = _isSuited ? SuitVolume : Volume;
        Source.Play();
    }

    protected override void OnStarted()
    {
        _isSuited = LevelSystem.Instance.GetCurrentGun()?.ShopContent.GunType == GunType.VeiderGun;
        if (_isSuited)
            Source.Clip = VaderBreath;

        SlowMotionManager.Required.Started += PlaySource;
        SlowMotionManager.Required.Stopped += FadeOut;
        GameManager.Required.GameStarted += () => _canBreath = true;
    }

    private void FadeOut()
    {
        _isPlaying = false;
        _fade?.Stop();
        _fade = Run(AudioService.StartFade(Source, FadeSeconds, targetVolume: 0));
    }
}
