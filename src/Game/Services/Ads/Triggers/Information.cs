namespace LastLift.Services;

/// <summary>What the interstitial triggers remember for the length of a run.</summary>
public static class Information
{
    static Information() => StaticState.OnReset(() => FirstInterstitialShowed = false);

    public static bool FirstInterstitialShowed { get; private set; }

    /// <summary>Asks for an interstitial, the first time in a run only.</summary>
    public static void TryShowFirstInterstitial()
    {
        if (FirstInterstitialShowed)
            return;

        FirstInterstitialShowed = true;
        AdsInitializer.Required.TryShowInterstitial();
    }
}
