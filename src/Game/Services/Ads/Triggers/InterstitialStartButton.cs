namespace LastLift.Services;

/// <summary>Asks for an interstitial at every click of its button.</summary>
public sealed class InterstitialStartButton : ButtonListener
{
    protected override void OnClicked() => AdsInitializer.Required.TryShowInterstitial();
}
