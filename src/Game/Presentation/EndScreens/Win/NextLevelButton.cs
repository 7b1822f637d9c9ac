namespace LastLift.Presentation;

/// <summary>Moves on from the score: to the win screen's next panel if it has one, else to its delayed event.</summary>
public sealed class NextLevelButton : ButtonListener
{
    public new float Delay { get; init; } = 3;
    public Action? DelayEvent { get; set; }
    public required WinPanelShowHideContent WinPanelShowHideContent { get; init; }
    public bool NeedToCheckWinPanel { get; init; }

    public void InvokeEvent() => DelayEvent?.Invoke();

    protected override void OnClicked()
    {
        if (!NeedToCheckWinPanel || !WinPanelShowHideContent.TryShowPanelAfterScorePanel())
            CallLater(InvokeEvent, Delay);
        GameAnalTool.OnEventClickButtonNextPlay();
    }
}
