namespace LastLift.Presentation;

/// <summary>
/// Walks the cycle of kill-streak labels: all kills of one burst share a label, and the next burst gets the next.
/// </summary>
public sealed class MonsterKillChooser : Singleton<MonsterKillChooser>
{
    private readonly List<MonsterKillType> _sequence =
        [MonsterKillType.MonsterKill, MonsterKillType.Unstaptable, MonsterKillType.UltraKill];

    private int _currentMonsterKillTypeIndex;
    private Routine? _setNextMonsterKillType;

    public event Action<MonsterKillType>? MonsterKillTypeChange;

    public float DelayBeforeSetNextMonsterKillType { get; init; } = 0.3f;

    public MonsterKillType CurrentMonsterKillType() => _sequence[_currentMonsterKillTypeIndex % _sequence.Count];

    public MonsterKillType GetCurrentMonsterKillTypeAndSetNextType()
    {
        _setNextMonsterKillType?.Stop();
        _setNextMonsterKillType = Run(SetNextType());
        return CurrentMonsterKillType();
    }

    private IEnumerator<Wait> SetNextType()
    {
        yield return Wait.Seconds(DelayBeforeSetNextMonsterKillType);
        _currentMonsterKillTypeIndex++;
        MonsterKillTypeChange?.Invoke(CurrentMonsterKillType());
    }
}
