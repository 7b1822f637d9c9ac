namespace LastLift.Services;

/// <summary>Asks for the banner when its scene starts.</summary>
public sealed class AdsBannerShower : Behaviour
{
    protected override void OnStarted() => AdsInitializer.Required.ShowBanner();
}
