namespace LastLift.Engine;

/// <summary>Plays whichever clip it is told to, for things too simple to need an <see cref="Animator"/>.</summary>
public sealed class ClipPlayer : Animated
{
    /// <summary>Played from its start each time the player is enabled or its node switched on.</summary>
    public Clip? AutoPlay { get; init; }

    public void Play(Clip clip, float fadeSeconds = 0, float startShare = 0) => Begin(clip, fadeSeconds, startShare);

    public void Stop() => Begin(null, fadeSeconds: 0);

    protected override void OnEnabled()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    private protected override void OnAnimate() => Advance();
}
