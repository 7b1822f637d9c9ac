/*
 * Shows one tip in a popup and reports once how it ended. Both static methods build the card, add
 * their own ways of closing it, open it and start a coroutine that may close it as well. These
 * ways meet in the private Close, which answers the callback and has the node destroyed after the
 * fade. The callback field doubles as the record of whether the card is open.
 */
namespace LastLift.Content;

/// <summary>A tip on a card over everything else. It is made when it is needed and gone once it has closed.</summary>
public sealed class TipCard : Behaviour
{
    private const float RewardSeconds = 3;
    private const float Height = 1000;

    private readonly Popup _popup;
    private Action<bool>? _closed;

    private TipCard(Tip tip, Action<bool> closed)
    {
        _closed = closed;
        var layer = UiLayer.Create("Advertisement", UiOrder.Advertisement);
        _popup = new Popup(layer, "TipCard", Texts.Get("tips.title"), Height, Theme.Info, UiOrder.Advertisement);
        _popup.Body.AddRays(Place.Top(0, -215, 540, 540));
        _popup.Body.AddImage("Picture", tip.Icon, Place.Top(0, -215, 290, 290)).Rect.Swaying();
        _popup.Body.AddText(tip.Text, Place.Top(0, -545, 820, 220), TextStyle.Heading, "Tip");
        layer.Add(this);
    }

    /// <summary>Holds game time and counts down. Answers true at the end, or false if it is closed before.</summary>
    public static TipCard ShowRewarded(Tip tip, Action<bool> answer)
    {
        // Lets game time go on before the caller is answered, whether or not the reward was
        // earned.
        var card = new TipCard(tip, earned =>
        {
            Time.IsHeld = false;
            answer(earned);
        });
        var body = card._popup.Body;
        var bar = body.AddBar("Countdown", Place.Bottom(0, 50, 700, 50), Theme.Reward);
        var label = body.AddText("", Place.Bottom(0, 125, 800, 60), TextStyle.Body.In(Theme.Money), "Seconds");
        card._popup.Window.AddCloseButton().OnClick(card.Close);

        Time.IsHeld = true;
        card.Open();
        card.Run(card.CountDown(bar, label));
        return card;
    }

    /// <summary>Closes at a click anywhere, and by itself if a scene begins to load behind it.</summary>
    public static TipCard ShowInterstitial(Tip tip)
    {
        var card = new TipCard(tip, _ => { });
        card._popup.Body.AddText(Texts.Get("tips.continue"), Place.Bottom(0, 80, 800, 60), TextStyle.Note);
        card._popup.Root.Child("Continue", Place.Fill).Add(new Button { PressesIn = false }).OnClick(card.Close);
        card.Open();
        card.Run(card.CloseWhenLoading());
        return card;
    }

    public bool IsOpen => _closed is not null;

    public void Close() => Close(earned: false);

    private void Open()
    {
        Stage.Spawn(Node, Stage.Persistent);
        _popup.Open();
    }

    private void Close(bool earned)
    {
        if (_closed is not { } closed)
            return;

        // Cleared before the callback runs, so a callback that calls Close again or reads IsOpen
        // finds the card already closed.
        _closed = null;
        _popup.Close();
        Run(LeaveAfterFading());
        closed(earned);
    }

    private IEnumerator<Wait> CountDown(Image bar, Label label)
    {
        // Adds up real time, since game time is held. The label rounds up: after 0.5 seconds 2.5
        // are left and it shows 3, and after 2.2 it shows 1.
        for (var seconds = 0f; seconds < RewardSeconds && IsOpen; seconds += Time.RealDelta)
        {
            bar.ShownShare = seconds / RewardSeconds;
            label.Text = Texts.Format("tips.rewardIn", MathF.Ceiling(RewardSeconds - seconds));
            yield return Wait.Frame;
        }

        // Also reached when the player closed the card early, but then the callback is already
        // null and this call returns without answering.
        Close(earned: true);
    }

    private IEnumerator<Wait> CloseWhenLoading()
    {
        yield return Wait.Until(() => LevelSystem.Instance.IsLoading);
        Close();
    }

    private IEnumerator<Wait> LeaveAfterFading()
    {
        yield return Wait.RealSeconds(0.3f);
        Node.Destroy();
    }
}
