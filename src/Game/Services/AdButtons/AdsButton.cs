namespace LastLift.Services;

/// <summary>Makes the button on its node ask for a rewarded advertisement, and reports the answer.</summary>
public sealed class AdsButton : Component
{
    public event Action<bool>? OnAdsWatched;

    /// <summary>Runs when the reward was earned, before <see cref="OnAdsWatched"/>.</summary>
    public Action? OnComplete { get; set; }

    protected override void OnCreated() => Node.Require<Button>().Clicked += OnClick;

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= OnClick;

    private void OnClick() => AdsInitializer.Required.WatchRewardAdAndGetReward(OnAnswered);

    private void OnAnswered(bool getReward)
    {
        if (getReward)
            OnComplete?.Invoke();
        OnAdsWatched?.Invoke(getReward);
    }
}
