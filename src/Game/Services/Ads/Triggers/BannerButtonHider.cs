namespace LastLift.Services;

/// <summary>Makes a button hide the banner and bring on the run's first interstitial.</summary>
public sealed class BannerButtonHider : ButtonListener
{
    protected override void OnClicked()
    {
        AdsInitializer.Required.HideBanner();
        Information.TryShowFirstInterstitial();
    }
}
