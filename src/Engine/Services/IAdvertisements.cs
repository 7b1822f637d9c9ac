namespace LastLift.Engine;

/// <summary>Shows advertisements, and decides for itself which requests to honour.</summary>
public interface IAdvertisements
{
    bool IsRewardedReady { get; }

    /// <summary>Shows a rewarded advertisement, with game time held while it is up.</summary>
    /// <param name="answer">
    /// Hears whether the reward was earned: false at once when nothing is ready, and never if showing fails.
    /// </param>
    void ShowRewarded(Action<bool> answer);

    void RequestInterstitial();

    void SetBannerHidden(bool hidden);

    void ShowConsentDialog();
}
