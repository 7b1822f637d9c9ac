namespace LastLift.Presentation;

/// <summary>Freezes the level under a hint about aiming until the player first presses.</summary>
public sealed class JoystickTutorial : Component
{
    public SceneEventVictimTrigger? VictimTrigger { get; init; }
    public required FixedTouchField FixedTouchField { get; init; }
    public required Node HidingObject { get; init; }
    public required Node ShowingObject { get; init; }

    public void ShowTutorial()
    {
        // The touch field has gone by then, and nothing would let time run again.
        if (GameManager.Instance is { _isEnd: true })
            return;

        ShowTutorial(show: true);
        FixedTouchField.ActionOnClick += HideTutorial;
        Log.Info("show tutorial ");
    }

    public void ShowTutorial(bool show)
    {
        HidingObject.Active = !show;
        ShowingObject.Active = show;
        Time.Scale = show ? 0 : 1;
    }

    public void HideTutorial()
    {
        ShowTutorial(show: false);
        FixedTouchField.ActionOnClick -= HideTutorial;
    }

    protected override void OnCreated() => VictimTrigger?.Triggered += ShowTutorial;

    protected override void OnDestroyed() => VictimTrigger?.Triggered -= ShowTutorial;
}
