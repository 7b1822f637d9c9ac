namespace LastLift.Core;

/// <summary>The root of a level's scenery, which also serves as the lobby's backdrop.</summary>
public sealed class LevelPrefab : Component
{
    public required CustomLightingSettings LightingSettings { get; init; }
    public bool IsNightLevel { get; init; }
    public Node[] ObjectsNeedToDisableForLobby { get; init; } = [];
    public Node[] ObjectsNeedToEnableForLobby { get; init; } = [];

    public LobbyPeoples? Peoples { get; init; }

    /// <summary>Makes this copy fit for the lobby.</summary>
    public void Init()
    {
        foreach (var node in ObjectsNeedToDisableForLobby)
            node.Active = false;
        foreach (var node in ObjectsNeedToEnableForLobby)
            node.Active = true;
    }
}
