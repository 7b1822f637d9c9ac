namespace LastLift.Services;

/// <summary>Asks for an interstitial when it starts.</summary>
public sealed class InterstitialStarter : Behaviour
{
    protected override void OnStarted() => AdsInitializer.Required.TryShowInterstitial();
}
