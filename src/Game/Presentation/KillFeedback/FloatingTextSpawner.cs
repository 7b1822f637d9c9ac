/*
 * Picks a label by the kind of kill and spawns it under this node at the kill's point on the
 * screen. Other kinds of kill, or the lack of a shown camera, spawn nothing.
 */
namespace LastLift.Presentation;

/// <summary>Puts kill texts on the screen itself, over the place of the kill.</summary>
public sealed class FloatingTextSpawner : Component
{
    public required Func<FloatingTextOnUI> UsualFloatingTextPrefab { get; init; }
    public required Func<FloatingTextOnUI> HeadshotFloatingTextPrefab { get; init; }
    public required Func<FloatingTextOnUI> MonsterKillFloatingTextPrefab { get; init; }

    public void Spawn(Vector3 position, EnumAchievementsKill killType)
    {
        var template = killType switch
        {
            EnumAchievementsKill.NormalShot => UsualFloatingTextPrefab,
            EnumAchievementsKill.HeadShot => HeadshotFloatingTextPrefab,
            EnumAchievementsKill.MonsterKill => MonsterKillFloatingTextPrefab,
            _ => null,
        };

        // The point is projected once, so the label does not follow the place when the camera
        // moves.
        if (template is not null && Camera.Shown is { } camera)
            Stage.Spawn(template(), Node).Node.Position = camera.ToScreen(position) with { Z = 0 };
    }
}
