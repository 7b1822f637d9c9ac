/*
 * Answers requests for advertisements with tip cards and a tip banner. A rewarded request opens a
 * card and reports back through a stored callback, while an interstitial must first pass several
 * conditions; both share one card field.
 */
using LastLift.Content;

namespace LastLift.Desktop;

/// <summary>Shows the game's own tips in place of advertisements.</summary>
public sealed class TipCardAds : IAdvertisements
{
    private const float SecondsBetweenInterstitials = 5 * 60;
    private const int LevelsWithoutInterstitials = 5;

    private TipCard? _card;
    private TipBanner? _banner;
    private Action<bool>? _answer;

    // Counted from the launch too, so that no session opens with one.
    private float _lastInterstitialAt;

    public bool IsRewardedReady => true;

    /// <summary>
    /// A level in play blocks it: the pattern passes with no GameManager or an ended one.
    /// </summary>
    private bool InterstitialIsDue =>
        Time.RealNow - _lastInterstitialAt >= SecondsBetweenInterstitials
        && _card is not { IsOpen: true }
        && GameManager.Instance is not { _isEnd: false }
        && !LevelSystem.Instance.IsLoading
        && Math.Max(LevelSystem.Instance.CurentLvl, LevelSystem.Instance.MaxReachedLevel) >= LevelsWithoutInterstitials
        && !SaveLoadSystem.LoadAdsDisabled();

    public void ShowRewarded(Action<bool> answer)
    {
        // While an answer is pending, the card stays and serves the newest caller.
        var isShowing = _answer is not null;
        _answer = answer;
        if (isShowing)
            return;

        _card?.Close();
        _card = TipCard.ShowRewarded(Tip.Next(), Answer);
    }

    public void RequestInterstitial()
    {
        if (!InterstitialIsDue)
            return;

        _lastInterstitialAt = Time.RealNow;
        _card = TipCard.ShowInterstitial(Tip.Next());
    }

    public void SetBannerHidden(bool hidden)
    {
        // Built at the first showing, so hiding before that creates nothing.
        if (!hidden)
            _banner ??= Stage.Spawn(TipBanner.Build(), Stage.Persistent);
        _banner?.Node.Active = !hidden;
    }

    public void ShowConsentDialog() => PrivacyDialog.Show();

    private void Answer(bool earned)
    {
        var answer = _answer;
        // Cleared before the call, so the callback can itself request another rewarded card.
        _answer = null;
        answer?.Invoke(earned);
    }
}
