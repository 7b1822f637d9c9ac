namespace LastLift.Services;

/// <summary>
/// Switches advertiser tracking on, on devices that ask for it, once the advertisements report ready.
/// </summary>
public sealed class AdvertiserTrackingSwitch : Behaviour
{
    private const float DelaySeconds = 3;

    protected override void OnStarted() => AdsInitializer.Required.AdsInitialized += OnAdsInitialized;

    private static void Initialize()
    {
        if (AdsInitializer.Required.DeviceVersionGreater14())
            Outside.Services.Tracking.SetEnabled(true);
    }

    private void OnAdsInitialized() => CallLater(Initialize, DelaySeconds);
}
