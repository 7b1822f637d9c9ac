namespace LastLift.Combat;

/// <summary>The scene's switch for props that come loose.</summary>
public sealed class PhysicsHandler : Singleton<PhysicsHandler>
{
    public bool IsDestructibleObjects { get; init; } = true;

    /// <summary>A scene without the switch, such as the lobby, counts as having it on.</summary>
    internal static bool PropsComeLoose => Instance?.IsDestructibleObjects ?? true;
}
