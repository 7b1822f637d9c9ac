namespace LastLift.Services;

/// <summary>Makes the button on its node ask for a rewarded advertisement, and reports the answer.</summary>
public sealed class AdsButton : ButtonListener
{
    public event Action<bool>? OnAdsWatched;

    /// <summary>Runs when the reward was earned, before <see cref="OnAdsWatched"/>.</summary>
    public Action? OnComplete { get; set; }

    protected override void OnClicked() => AdsInitializer.Required.WatchRewardAdAndGetReward(OnAnswered);

    private void OnAnswered(bool getReward)
    {
        if (getReward)
            OnComplete?.Invoke();
        OnAdsWatched?.Invoke(getReward);
    }
}
