namespace LastLift.Presentation;

/// <summary>Gives the settings panel its ways out: back in the lobby, resume and leave in a level.</summary>
public sealed class SettingsPanelConfig : Behaviour
{
    public Node? ResumeButton { get; init; }
    public Node? ReturnToLobbyButton { get; init; }
    public Node? BackArrowButton { get; init; }

    protected override void OnStarted()
    {
        var inLobby = Stage.SceneName == LevelSystem.LobbyScene;
        ResumeButton?.Active = !inLobby;
        ReturnToLobbyButton?.Active = !inLobby;
        BackArrowButton?.Active = inLobby;
    }
}
