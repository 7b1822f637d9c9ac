namespace LastLift.Services;

/// <summary>The game's one door to advertisements. It lives for the whole run.</summary>
public sealed class AdsInitializer : Singleton<AdsInitializer>
{
    /// <summary>The placement that every rewarded request names.</summary>
    public const string JustWatch = "just watch";

    private const float BannerDelaySeconds = 3;

    private Action<bool>? CurrentRewardDelegate;

    public event Action? StartShowingAds;
    public event Action? EndShowingAds;

    /// <summary>Would announce a service that needs time to start. Ours is ready from the first frame.</summary>
    public event Action? AdsInitialized
    {
        add { }
        remove { }
    }

    private static IAdvertisements Service => Outside.Services.Ads;

    /// <summary>Asks for a rewarded advertisement. An earlier request that is still unanswered is dropped.</summary>
    /// <param name="reward">Hears once, perhaps before this returns, whether the reward was earned.</param>
    public void WatchRewardAdAndGetReward(Action<bool> reward, string watchReason = JustWatch)
    {
        CurrentRewardDelegate = reward;
        ShowRewarded();
    }

    public void ShowRewarded() => Service.ShowRewarded(OnRewardedWatched);

    public bool RewardAdsReadyToShow() => Service.IsRewardedReady;

    public void TryShowInterstitial() => Service.RequestInterstitial();

    public void ShowBanner()
    {
        if (!SaveLoadSystem.LoadAdsDisabled())
            Service.SetBannerHidden(false);
    }

    public void HideBanner() => Service.SetBannerHidden(true);

    public void OnRewardedWatched() => OnRewardedWatched(success: true);

    public void OnStartShowingAds()
    {
        Log.Info("Start showing ads");
        StartShowingAds?.Invoke();
    }

    public void OnEndShowingAds()
    {
        Log.Info("End showing ads");
        EndShowingAds?.Invoke();
    }

    public bool DeviceVersionGreater14() => false;

    protected override void OnCreated()
    {
        Stage.MakePersistent(Node);
        SaveLoadSystem.AdsDisabledEvent += HideBanner;
    }

    protected override void OnStarted() => CallLater(ShowBanner, BannerDelaySeconds);

    protected override void OnDestroyed() => SaveLoadSystem.AdsDisabledEvent -= HideBanner;

    private void OnRewardedWatched(bool success)
    {
        // Emptied first, because the callback may well ask for the next advertisement.
        var pending = CurrentRewardDelegate;
        CurrentRewardDelegate = null;
        pending?.Invoke(success);
    }
}
