namespace LastLift.Presentation;

/// <summary>Answers a completed offer by taking the win screen from its popup to the score.</summary>
public sealed class SendEventToWinPanelReactionComplete : ReactionOnComplete
{
    public required WinPanelShowHideContent WinPanelShowHideContent { get; init; }
    public string Key { get; init; } = "OnComplete";
    public new float Delay { get; init; } = 2.5f;

    protected override void ReactToComplete() => WinPanelShowHideContent.HidePopupShowScorePanel(Key, Delay);
}
