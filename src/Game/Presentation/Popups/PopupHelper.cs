namespace LastLift.Presentation;

/// <summary>
/// Tells the screen when popups begin and cease to cover its icons, and asks for an interstitial then.
/// </summary>
public sealed class PopupHelper : Behaviour
{
    private bool _popupOpen;

    /// <summary>Raised a frame after the first covering popup opens.</summary>
    public Action? OnOpenPopupEvent { get; set; }

    /// <summary>Raised a frame after the last covering popup closes.</summary>
    public Action? OnClosePopupEvent { get; set; }

    public void OnOpenPopup() => Change(open: true, OnOpenPopupEvent);

    public void OnClosePopup() => Change(open: false, OnClosePopupEvent);

    private static IEnumerator<Wait> RaiseNextFrame(Action? hook)
    {
        yield return Wait.Frame;
        hook?.Invoke();
    }

    private void Change(bool open, Action? hook)
    {
        if (_popupOpen == open)
            return;

        Run(RaiseNextFrame(hook));
        AdsInitializer.Required.TryShowInterstitial();
        _popupOpen = open;
    }
}
