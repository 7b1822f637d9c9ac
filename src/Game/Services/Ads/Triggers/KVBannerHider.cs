namespace LastLift.Services;

/// <summary>Asks to hide the banner when its scene starts.</summary>
public sealed class KVBannerHider : Behaviour
{
    protected override void OnStarted() => AdsInitializer.Required.HideBanner();
}
