/*
 * Sends kill texts on to the factory, ordinary ones at once and those of a streak in batches. Each
 * streak kill adds its position and restarts the wait, so the batch appears once the delay has
 * passed with no further one. With the default 0.1 seconds, kills at 0, 0.05 and 0.12 appear
 * together at about 0.22.
 */
namespace LastLift.Presentation;

/// <summary>Shows a kill's text, holding back those of a streak so that they appear together under one label.</summary>
public sealed class FloatingTextFactoryHelper : Behaviour
{
    private readonly List<Vector3> _needToSpawn = [];
    private Routine? _floatingTextSpawnCoroutine;

    public float MonsterKillFloatingTextDelay { get; init; } = 0.1f;
    public required FloatingTextFactory FloatingTextFactory { get; init; }
    public required MonsterKillChooser MonsterKillChooser { get; init; }

    public void SpawnText(EnumAchievementsKill killType, Vector3 position, MonsterKillType monsterKillType)
    {
        if (killType != EnumAchievementsKill.MonsterKill)
        {
            FloatingTextFactory.SpawnFloatingText(killType, position, monsterKillType);
            return;
        }

        _floatingTextSpawnCoroutine?.Stop();
        _needToSpawn.Add(position);
        _floatingTextSpawnCoroutine = Run(SpawnBatch());
    }

    private IEnumerator<Wait> SpawnBatch()
    {
        yield return Wait.Seconds(MonsterKillFloatingTextDelay);
        // Read after the wait, once for the whole batch. Keep the delay shorter than the
        // chooser's, 0.1 against 0.3 seconds by default, or the batch could get the next burst's
        // label.
        var streak = MonsterKillChooser.CurrentMonsterKillType();
        foreach (var position in _needToSpawn)
            FloatingTextFactory.SpawnFloatingText(EnumAchievementsKill.MonsterKill, position, streak);

        _needToSpawn.Clear();
    }
}
