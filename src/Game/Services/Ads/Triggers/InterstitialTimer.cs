namespace LastLift.Services;

/// <summary>Asks for an interstitial a while after the last of certain clicks, unless a popup is up by then.</summary>
public sealed class InterstitialTimer : Behaviour
{
    private Routine? _timerRoutine;

    public required PopupStack PopupStack { get; init; }
    public float TimeInSecondsToShowInterstitial { get; init; } = 30;

    public void OnRefreshCooldownButtonClick()
    {
        _timerRoutine?.Stop();
        _timerRoutine = Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(TimeInSecondsToShowInterstitial);
        if (!PopupStack.PopupOpen)
            AdsInitializer.Required.TryShowInterstitial();
    }
}
