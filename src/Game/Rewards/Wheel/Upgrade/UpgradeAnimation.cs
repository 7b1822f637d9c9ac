namespace LastLift.Rewards;

/// <summary>Plays the upgrade's animation once its advertisement has been watched.</summary>
public sealed class UpgradeAnimation : Component
{
    public event Action? AnimationStarted;
    public event Action? AnimationEnded;

    public required AdsButton Button { get; init; }

    /// <summary>Takes the trigger "Upgrade", and must call <see cref="AnimationEnd"/> from a clip event.</summary>
    public required Animator Animator { get; init; }

    public required ParticleEmitter Particle { get; init; }
    public required Speaker Source { get; init; }

    public void AnimationEnd()
    {
        AnimationEnded?.Invoke();
        Particle.Play();
        Source.Play();
    }

    protected override void OnCreated() => Button.OnAdsWatched += OnAdsWatched;

    protected override void OnDestroyed() => Button.OnAdsWatched -= OnAdsWatched;

    private void OnAdsWatched(bool watched)
    {
        if (!watched)
            return;

        Animator.Fire("Upgrade");
        AnimationStarted?.Invoke();
    }
}
