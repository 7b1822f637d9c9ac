namespace LastLift.Presentation;

/// <summary>Turns the lose screen from the offer to continue to the plain ways out.</summary>
public sealed class LosePanelHider : Component
{
    public required Node ContinuePanel { get; init; }
    public required Node ScorePanel { get; init; }

    public void OnTimeEnded()
    {
        ContinuePanel.Active = false;
        ScorePanel.Active = true;
    }
}
