namespace LastLift.Core;

/// <summary>
/// The level's pause gate for the tick dispatcher. The pause button leaves it open and stops time instead.
/// </summary>
public sealed class GameState : Singleton<GameState>
{
    public bool isPause { get; init; }
}
