namespace LastLift.Presentation;

/// <summary>One of the cutscene gate's two conditions: the level's last waves are dead.</summary>
public sealed class StartCutsceneAfterKillZombies : Behaviour
{
    private List<ZombieWave> _waves = [];
    private List<ZombieWave> _needToKillWaves = [];
    private int _currentWavesCount;

    public event Action? StartCutscene;

    /// <summary>
    /// When the wave this far from the end is released, the ones after it become those that must die.
    /// </summary>
    public int LastWavesCountToKill { get; init; } = 3;

    public bool CutsceneNeedToStart { get; private set; }

    protected override void OnStarted() => Run(WatchWaves());

    // A gate taken away before its level ends must not open later.
    protected override void OnDestroyed()
    {
        _waves.ForEach(wave => wave.WaveSpawnedEvent -= OnWaveSpawned);
        _needToKillWaves.ForEach(wave => wave.AllZombiesDeadEvent -= CheckWaves);
    }

    private IEnumerator<Wait> WatchWaves()
    {
        yield return Wait.Frame;
        if (GameManager.Instance?.GetSpawnController() is not { } spawns)
            yield break;

        _waves = [.. spawns.SpawnPoints.SelectMany(point => point.SpawnLines).Select(line => line.Wave)];
        _currentWavesCount = _waves.Count;
        if (_waves.Count < LastWavesCountToKill - 1)
            Log.Error("waves count less than need to kill");

        // With too few waves the countdown would never come to its mark, and the survivors would wait for ever.
        if (_waves.Count < LastWavesCountToKill)
            AwaitDeathOf(_waves);
        else
            _waves.ForEach(wave => wave.WaveSpawnedEvent += OnWaveSpawned);
    }

    private void OnWaveSpawned()
    {
        if (_currentWavesCount-- == LastWavesCountToKill)
            AwaitDeathOf(_waves.FindAll(wave => !wave.WaveSpawned));
    }

    private void AwaitDeathOf(List<ZombieWave> waves)
    {
        _needToKillWaves = waves;
        waves.ForEach(wave => wave.AllZombiesDeadEvent += CheckWaves);
        CheckWaves();
    }

    private void CheckWaves()
    {
        if (CutsceneNeedToStart || !_needToKillWaves.TrueForAll(wave => wave.AllZombiesDead))
            return;

        CutsceneNeedToStart = true;
        StartCutscene?.Invoke();
    }
}
