/*
 * Moves the win panel from screen to screen by firing animator keys. ShowContent opens on the box
 * screen if a box is full, else on the score. The box and popup screens lead on to the score, and
 * TryShowPanelAfterScorePanel goes from there to the rating or shop screen. These changes run
 * through CloseShowPanel, whose job the callers do not await, so they return before the next
 * screen is open.
 */
using UI.RateUs;

namespace LastLift.Presentation;

/// <summary>Decides which of the win panel's screens comes next, and swaps them.</summary>
public sealed class WinPanelShowHideContent : Behaviour
{
    private const string Show = "Show";
    private const string Open = "Open";
    private const string Close = "Close";

    private static readonly int ShowHash = Animator.IdOf(Show);

    private bool _boxFillerCounted;

    public required Animator ScorePanelAnimator { get; init; }
    public required RateUsPanel RateUsPanel { get; init; }

    // These screens call back into the sequencer, so they are given to it after it has been made.
    public Animator? BoxFillingAnimator { get; set; }
    public Animator? PopupAnimator { get; set; }
    public ShopPanelOnWin? ShopPanel { get; set; }
    public BoxFiller? BoxFiller { get; set; }
    public BoxFillingItem? BoxFillingItem { get; set; }

    public float DelayBeforeShow { get; init; } = 0.7f;
    public float DelayBeforeHide { get; init; } = 1;

    public void ShowContent()
    {
        if (IsBoxFilled())
            BoxFillingAnimator?.Fire(Show);
        else
            ShowScorePanel();
    }

    public void ShowScorePanel() => ScorePanelAnimator.Fire(Show);

    public void BoxFillerCounted(float value, float delayBeforeHide)
    {
        // Only the first count leads on; a later one would close the box and open the score again.
        if (_boxFillerCounted)
            return;

        _boxFillerCounted = true;
        // Zero means no delay was given, and DelayBeforeShow stands in: at 0.7 the box closes
        // after 0.7 seconds and the score opens after 1.4.
        var hideAfter = delayBeforeHide == 0 ? DelayBeforeShow : delayBeforeHide;
        _ = CloseShowPanel(BoxFillingAnimator, OpenScorePanel, DelayBeforeShow, hideAfter);
    }

    public void HideBoxFillerShowScorePanel(string hideKey, float delayBeforeShow) =>
        _ = CloseShowPanel(BoxFillingAnimator, OpenScorePanel, delayBeforeShow, closeKey: hideKey);

    public void HidePopupShowScorePanel() => HidePopupShowScorePanel(Close, DelayBeforeShow);

    public void HidePopupShowScorePanel(string hideAnimationKey, float delayBeforeShow) =>
        _ = CloseShowPanel(PopupAnimator, OpenScorePanel, delayBeforeShow, closeKey: hideAnimationKey);

    public void ShowPanelAfterScorePanel() => TryShowPanelAfterScorePanel();

    /// <returns>Whether another screen follows the score.</returns>
    public bool TryShowPanelAfterScorePanel()
    {
        // The index has moved on with the win, so it is the number of the level just won.
        var level = LevelSystem.Instance.CurentLvl;
        Action? next = null;
        // The rating screen wins when both are due. It matches one level exactly, while the shop
        // qualifies from its level onwards.
        if (level == RateUsPanel.LevelToShow)
            next = RateUsPanel.ShowPanel;
        else if (ShopPanel is not null && NeedToShowShopPanel(level))
            next = ShopPanel.Show;

        if (next is not null)
            _ = CloseShowPanel(ScorePanelAnimator, next, DelayBeforeShow, DelayBeforeHide);
        return next is not null;
    }

    /// <summary>
    /// Without a shop panel the comparison is with null, which gives false.
    /// </summary>
    public bool NeedToShowShopPanel(int currentLevel) => currentLevel >= ShopPanel?.LevelToShow;

    private bool IsBoxFilled()
    {
        if (BoxFiller is null)
            return false;

        Log.Info(FormattableString.Invariant($"box filler next value {BoxFiller.GetNextValue()}"));
        // The box screen needs the level reached, an item to offer and a next value of at least 1;
        // a missing BoxFillingItem counts as no item.
        return LevelSystem.Instance.CurentLvl >= BoxFiller.FirstLevelToShow
            && BoxFillingItem?.GetFillingItem(0, getCash: true, getLastPurchased: false) is not null
            && BoxFiller.GetNextValue() >= 1;
    }

    private void OpenScorePanel() =>
        ScorePanelAnimator.Fire(ScorePanelAnimator.Graph.Knows(ShowHash) ? Show : Open);

    private async Job CloseShowPanel(
        Animator? toClose, Action open, float delay, float delayBeforeClose = 0, string closeKey = Close)
    {
        if (delayBeforeClose > 0)
            await Delay(delayBeforeClose);

        // With no animator to close, the wait and the opening still follow, so the sequence does
        // not stall.
        toClose?.Fire(closeKey);
        await Delay(delay);
        open();
    }
}
