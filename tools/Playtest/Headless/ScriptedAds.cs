namespace LastLift.Playtest;

public enum AdOutcome
{
    /// <summary>The real tip cards.</summary>
    Real,

    /// <summary>Answers true in the next frame, showing nothing.</summary>
    Earned,

    /// <summary>Answers false in the next frame, as a card that is closed early does.</summary>
    Refused,

    NotReady,
    NeverAnswered,
}

/// <summary>Stands between the game and its advertisements, to count requests and decide how they turn out.</summary>
public sealed class ScriptedAds(IAdvertisements real) : IAdvertisements
{
    private Action? _due;

    /// <summary>Unless it is <see cref="AdOutcome.Real"/>, no interstitial shows either.</summary>
    public AdOutcome Outcome { get; set; }

    public int RewardedRequests { get; private set; }
    public int InterstitialRequests { get; private set; }

    public bool IsRewardedReady => Outcome != AdOutcome.NotReady;

    public void ShowRewarded(Action<bool> answer)
    {
        RewardedRequests++;
        var outcome = Outcome;
        if (outcome == AdOutcome.Real)
            real.ShowRewarded(answer);
        else if (outcome == AdOutcome.NotReady)
            answer(false);
        else if (outcome != AdOutcome.NeverAnswered)
            _due = () => answer(outcome == AdOutcome.Earned);
    }

    public void RequestInterstitial()
    {
        InterstitialRequests++;
        if (Outcome == AdOutcome.Real)
            real.RequestInterstitial();
    }

    public void SetBannerHidden(bool hidden) => real.SetBannerHidden(hidden);

    public void ShowConsentDialog() => real.ShowConsentDialog();

    internal void AnswerWhatIsDue()
    {
        var due = _due;
        _due = null;
        Log.Guard(due);
    }
}
