namespace LastLift.Services;

/// <summary>Greys out the button on its node while no rewarded advertisement is ready.</summary>
public sealed class AdsButtonHider : Behaviour
{
    private Routine? _checkAds;
    private bool _hideForever;

    public IReadOnlyList<Graphic> NeedToSetCapacity { get; init; } = [];
    public float Capacity { get; init; } = 0.6f;
    public float NormalCapacity { get; init; } = 1;
    public bool CheckAdsOnStart { get; init; } = true;
    public float DelayToCheckAdsInSeconds { get; init; } = 3;

    /// <summary>Does nothing unless readiness is being watched.</summary>
    public void HideForever()
    {
        if (_checkAds is null)
            return;

        _checkAds.Stop();
        _checkAds = null;
        EnableButton(interactable: false, Capacity);
        _hideForever = true;
    }

    public void CheckAdsReadyCustom()
    {
        if (_hideForever)
            return;

        CheckReadiness();
        _checkAds?.Stop();
        _checkAds = Run(Poll());
    }

    public void EnableButton(bool interactable, float alpha)
    {
        foreach (var graphic in NeedToSetCapacity)
            graphic.Color = Color.White.WithAlpha(alpha);
        Node.Require<Button>().Usable = interactable;
    }

    protected override void OnStarted()
    {
        if (CheckAdsOnStart)
            CheckAdsReadyCustom();
    }

    // Closing a popup ends the routines on its buttons, and one that was grey would stay so.
    protected override void OnEnabled()
    {
        if (_checkAds is { IsRunning: false })
            CheckAdsReadyCustom();
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(DelayToCheckAdsInSeconds);
            CheckReadiness();
        }
    }

    private void CheckReadiness()
    {
        var ready = AdsInitializer.Required.RewardAdsReadyToShow();
        EnableButton(ready, ready ? NormalCapacity : Capacity);
    }
}
