namespace LastLift.Presentation;

/// <summary>A pointing hand that is there only if its tutorial is due.</summary>
public sealed class TutorialHand : Behaviour
{
    public required UITutorial UiTutorial { get; init; }

    protected override void OnStarted() => Node.Active = UiTutorial.NeedToShowTutorial();
}
