/*
 * One frame after the start, asks ConditionToShow whether to open the wheel's popup or to let the
 * level's sounds begin. Opening stops game time, hides NeedToClose and silences the level. The
 * popup's NeedClosePopup event then leads to Close, which lets all of these go on.
 */
namespace LastLift.Rewards;

/// <summary>Offers the prize wheel as a level begins, and holds the level until the wheel is closed.</summary>
public sealed class FortuneWheelShower : Behaviour
{
    public required PopupShower FortuneWheelPopup { get; init; }
    public required HidingGameobjectWithCondition ConditionToShow { get; init; }

    /// <summary>Hidden while the wheel is up.</summary>
    public Node[] NeedToClose { get; init; } = [];

    protected override void OnCreated() => FortuneWheelPopup.NeedClosePopup += Close;

    protected override void OnStarted() => Run(OfferNextFrame());

    protected override void OnDestroyed() => FortuneWheelPopup.NeedClosePopup -= Close;

    private static void StartLevelSounds()
    {
        LevelSystem.Instance.PlayMusic();
        // A scene may lack the roar or the helicopter, but LevelSystem.Instance must exist.
        ZombieRoarSound.Instance?.PlaySound();
        HelicopterSoundBehaviour.Instance?.PlaySound();
    }

    private IEnumerator<Wait> OfferNextFrame()
    {
        yield return Wait.Frame;
        if (ConditionToShow.CanShow())
            Open();
        else
            StartLevelSounds();
    }

    private void Open()
    {
        // The wheel can still turn, since PickerWheel uses an unscaled tween and waits in real
        // seconds.
        Time.Scale = 0;
        FortuneWheelPopup.OpenPopupReal();
        Array.ForEach(NeedToClose, node => node.Active = false);
        LevelSystem.Instance.StopMusic();
        ZombieRoarSound.Instance?.StopSound();
        HelicopterSoundBehaviour.Instance?.StopSound();
    }

    private void Close(PopupShower popup)
    {
        // Goes to 1, not to whatever the scale was before Open.
        Time.Scale = 1;
        popup.ClosePopupReal();
        Array.ForEach(NeedToClose, node => node.Active = true);
        StartLevelSounds();
    }
}
