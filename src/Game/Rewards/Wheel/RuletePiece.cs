/*
 * Draws a WheelPiece and keeps the drawing in step with it through the piece's events. PickerWheel
 * calls Init on each view it makes, which fills the view and subscribes it to its piece. From then
 * on the piece drives refills, the winner's look and the swelling during an upgrade. The winner's
 * look ends differently: PickerWheel calls OnWinEnded on all its views.
 */
using System.Globalization;

namespace LastLift.Rewards;

/// <summary>Shows one piece of a prize wheel, and follows its changes.</summary>
public sealed class RuletePiece : Component
{
    private const string WinTrigger = "Scale";
    private const string RestTrigger = "Normal";

    private WheelPiece? _currentPiece;

    /// <summary>Carries the picture and the texts, out towards the rim.</summary>
    public required UiRect Face { get; init; }

    public required Image Icon { get; init; }
    public required Node CrosshairPanel { get; init; }
    public required Image CrosshairIcon { get; init; }
    public required Label TmpAmount { get; init; }
    public required Node MinuteCountPanel { get; init; }
    public required Label TmpMinuteCountText { get; init; }

    /// <summary>Names the kind of reward.</summary>
    public Label? Label { get; init; }

    /// <summary>Shown while the piece is the winner.</summary>
    public required Node Background { get; init; }

    public required Animator ScaleAnimator { get; init; }
    public required AdsWheelColorChange ColorChange { get; init; }
    public Vector3 ScaleVector { get; init; } = new(1.1f, 1.1f, 1);
    public string MinuteToUsePatternEng { get; init; } = "{0} MiN";
    public string MinuteToUsePatternRus { get; init; } = "{0} Минут";

    public void Init(WheelPiece piece)
    {
        Fill(piece);
        // Must come before _currentPiece is replaced, since Leave unsubscribes from the piece held
        // there. On a first Init the field is null and nothing is removed.
        Leave();
        piece.OnWin += ShowWin;
        piece.OnScale += Swell;
        piece.OnUnscale += Shrink;
        piece.DataChange += Fill;
        _currentPiece = piece;
    }

    public void SetNewBackgroundColor(AdsWheelColor color) => ColorChange.ChangeColor(color);

    public void OnWinEnded() => SetWinning(false);

    protected override void OnDestroyed() => Leave();

    private void Leave()
    {
        if (_currentPiece is not { } piece)
            return;

        piece.OnWin -= ShowWin;
        piece.OnScale -= Swell;
        piece.OnUnscale -= Shrink;
        piece.DataChange -= Fill;
    }

    private void Fill(WheelPiece piece)
    {
        var isItem = piece.RewardType == RuleteWheelReward.Item;
        // Only a crosshair item uses this panel, and the plain icon is hidden exactly then. An
        // item without TypeInformation compares as null and so gets the plain icon.
        CrosshairPanel.Active = isItem && piece.TypeInformation?.Type == StoreContentType.Crosshair;
        Icon.Node.Active = !CrosshairPanel.Active;
        MinuteCountPanel.Active = isItem;
        TmpAmount.Node.Active = !isItem;

        Icon.Sprite = CrosshairIcon.Sprite = piece.Icon;
        Label?.Text = LocalizationHelper.GetLabel(piece.RewardType);
        TmpAmount.Text = $"{piece.Amount}";
        // Both patterns need {0} for the minutes: 30 gives "30 MiN" with the English default.
        var pattern = LocalizationHelper.Pick(MinuteToUsePatternEng, MinuteToUsePatternRus);
        TmpMinuteCountText.Text = string.Format(CultureInfo.InvariantCulture, pattern, piece.MinuteCount);
    }

    private void ShowWin() => SetWinning(true);

    private void SetWinning(bool winning)
    {
        ScaleAnimator.Fire(winning ? WinTrigger : RestTrigger);
        // Withdrawing the opposite trigger keeps a pending one from undoing the new state: a win
        // fires "Scale" and takes back "Normal". OnWinEnded also reaches the views that did not
        // win.
        ScaleAnimator.Withdraw(winning ? RestTrigger : WinTrigger);
        Background.Active = winning;
    }

    private void Swell() => Node.LocalScale = ScaleVector;

    private void Shrink() => Node.LocalScale = Vector3.One;
}
