namespace LastLift.Combat;

/// <summary>Shows a breakable panel whole in the lobby, and pre-cut in a level.</summary>
public sealed class InitDestructable : Behaviour
{
    public required Node ObjectOriginal { get; init; }
    public required Node ObjectSliced { get; init; }

    public void SetupPanelForLobby() => (ObjectOriginal.Active, ObjectSliced.Active) = (true, false);

    public void SetUpPanelForLevel() => (ObjectOriginal.Active, ObjectSliced.Active) = (false, true);

    protected override void OnStarted()
    {
        if (Stage.SceneName == LevelSystem.LobbyScene)
            SetupPanelForLobby();
        else
            SetUpPanelForLevel();
    }
}
