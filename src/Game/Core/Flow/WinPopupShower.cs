namespace LastLift.Core;

/// <summary>Wins the level a moment after the last living survivor is aboard.</summary>
public sealed class WinPopupShower : Behaviour
{
    public required VictimsCounter Counter { get; init; }
    public float DelayBeforeShowWinPopup { get; init; } = 0.5f;

    protected override void OnCreated() =>
        Counter.AllVictimsInHelicopter += () => CallLater(ShowPopup, DelayBeforeShowWinPopup);

    private void ShowPopup() => GameManager.Required.End(true);
}
