/*
 * Turns a kill and its streak type into a pooled text at the place of the kill, facing the camera.
 * OnStarted builds a pool for each listed element and must have run before the first spawn.
 * SpawnFloatingText then finds the kind with KindOf, derives a size from the camera's field of
 * view and distance, and hands the text to its init. A kill without a matching kind, or a moment
 * without a shown camera, puts up nothing.
 */
using CustomPool;

namespace LastLift.Presentation;

public sealed record FloatingTextElement(ZombieKillType Type, Func<FloatingText> Prefab)
{
    public PoolMono<FloatingText>? Pool { get; set; }
}

/// <summary>Puts pooled kill texts into the scene, sized to read alike from near and far.</summary>
public sealed class FloatingTextFactory : Behaviour
{
    private const float FullScale = 5;

    private readonly Dictionary<ZombieKillType, PoolMono<FloatingText>> _elements = [];

    public int PoolCount { get; init; } = 5;
    public Curve FloatingTextScaleFactorDistance { get; init; } = new((20, 0.4f), (160, 1)) { LevelAtKeys = true };
    public Curve FloatingTextScaleFactorFov { get; init; } = new((30, 0.4f), (50, 1)) { LevelAtKeys = true };
    public required IReadOnlyList<FloatingTextElement> FloatingTextElements { get; init; }

    public void SpawnFloatingText(
        EnumAchievementsKill floatingTextType, Vector3 spawnPosition, MonsterKillType monsterKillSoundType)
    {
        var kind = KindOf(floatingTextType, monsterKillSoundType);
        if (kind == ZombieKillType.None || Camera.Shown is not { } camera)
            return;

        var byZoom = FloatingTextScaleFactorFov.At(camera.FieldOfView);
        var byDistance = FloatingTextScaleFactorDistance.At(Vector3.Distance(camera.Node.Position, spawnPosition));
        // A distance factor of exactly 1 leaves the size to the zoom. At field of view 50 and
        // distance 20 the factors 1 and 0.4 average to 0.7, giving 3.5, while at 30 and 160 the
        // zoom's 0.4 alone gives 2.
        var scale = FullScale * (byDistance == 1 ? byZoom : (byZoom + byDistance) / 2);

        // Throws if no element was listed for this kind.
        var text = _elements[kind].GetFreeElement();
        // The pose comes before init, which adds its offset to the position set here.
        text.Node.SetPose(spawnPosition, camera.Node.Rotation);
        text.init(scale, EnumFloatTextType.Count, Vector3.Zero);
    }

    protected override void OnStarted()
    {
        foreach (var element in FloatingTextElements)
        {
            element.Pool = new PoolMono<FloatingText>(element.Prefab, PoolCount);
            _elements.Add(element.Type, element.Pool);
        }
    }

    /// <summary>
    /// Normal and head shots ignore the streak. A streak kill with type None, or a kill such as
    /// BossKill, falls through to None and gets no text.
    /// </summary>
    private static ZombieKillType KindOf(EnumAchievementsKill kill, MonsterKillType streak) => (kill, streak) switch
    {
        (EnumAchievementsKill.NormalShot, _) => ZombieKillType.Normal,
        (EnumAchievementsKill.HeadShot, _) => ZombieKillType.HeadShot,
        (EnumAchievementsKill.MonsterKill, MonsterKillType.MonsterKill) => ZombieKillType.MonsterKill,
        (EnumAchievementsKill.MonsterKill, MonsterKillType.UltraKill) => ZombieKillType.UltraKill,
        (EnumAchievementsKill.MonsterKill, MonsterKillType.Unstaptable) => ZombieKillType.Unstaptable,
        _ => ZombieKillType.None,
    };
}
