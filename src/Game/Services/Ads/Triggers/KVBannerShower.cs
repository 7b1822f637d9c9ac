namespace LastLift.Services;

/// <summary>Asks for the banner whenever the last popup closes, and to hide it when one opens.</summary>
public sealed class KVBannerShower : Component
{
    public required PopupStack Stack { get; init; }

    protected override void OnCreated()
    {
        Stack.AllPopupClosed += Show;
        Stack.SomePopupOpen += Hide;
    }

    protected override void OnDestroyed()
    {
        Stack.AllPopupClosed -= Show;
        Stack.SomePopupOpen -= Hide;
    }

    private static void Show() => AdsInitializer.Required.ShowBanner();

    private static void Hide() => AdsInitializer.Required.HideBanner();
}
