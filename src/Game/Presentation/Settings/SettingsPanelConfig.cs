namespace LastLift.Presentation;

/// <summary>Gives the settings panel its ways out: back in the lobby, resume and leave in a level.</summary>
public sealed class SettingsPanelConfig : Behaviour
{
    public required Node ResumeButton { get; init; }
    public required Node ReturnToLobbyButton { get; init; }
    public required Node BackArrowButton { get; init; }

    protected override void OnStarted()
    {
        var inLobby = Stage.SceneName == LevelSystem.LobbyScene;
        ResumeButton.Active = ReturnToLobbyButton.Active = !inLobby;
        BackArrowButton.Active = inLobby;
    }
}
