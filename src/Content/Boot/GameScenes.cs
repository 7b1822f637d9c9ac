/*
 * Tries the two fixed scene names first, then any name that LevelScene.Files can find, and throws
 * for the rest.
 */
namespace LastLift.Content;

/// <summary>Builds the game's scenes by name.</summary>
public static class GameScenes
{
    public static Node Build(string name) => name switch
    {
        FirstScene.Name => FirstScene.Build(),
        LevelSystem.LobbyScene => LobbyScene.Build(),
        _ when LevelScene.Files.Find(name) is not null => LevelScene.Build(name),
        _ => throw new InvalidOperationException($"There is no scene named \"{name}\"."),
    };
}
