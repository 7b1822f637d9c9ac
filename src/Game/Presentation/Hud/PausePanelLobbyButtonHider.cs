namespace LastLift.Presentation;

/// <summary>Keeps a new player out of the lobby until the tutorial levels are done.</summary>
public sealed class PausePanelLobbyButtonHider : Behaviour
{
    public required Node LobbyButton { get; init; }
    public required UiRect ResumeButton { get; init; }

    protected override void OnStarted()
    {
        if (LevelSystem.Instance.TutorialLevelsCompleted)
            return;

        LobbyButton.Active = false;
        ResumeButton.Offset = ResumeButton.Offset with { X = 0 };
    }
}
