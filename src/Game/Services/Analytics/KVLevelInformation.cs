/*
 * Sends the level's number when the component starts, and the win flag when the game manager
 * raises its event.
 */
namespace LastLift.Services;

/// <summary>Reports to the publisher that a level has started, and how it ended.</summary>
public sealed class KVLevelInformation : Behaviour
{
    private int _currentLevel;

    public required GameManager GameManager { get; init; }

    protected override void OnCreated() => GameManager.GameWin += OnGameEnded;

    protected override void OnDestroyed() => GameManager.GameWin -= OnGameEnded;

    protected override void OnStarted()
    {
        // Counted from 1, and kept so that the closing log line names the level that was started,
        // even if the level system has moved on.
        _currentLevel = LevelSystem.Instance.CurentLvl + 1;
        Outside.Services.LevelReports.GameStarted(_currentLevel);
        Log.Info(FormattableString.Invariant($"Current level is {_currentLevel}"));
    }

    private void OnGameEnded(bool win)
    {
        Outside.Services.LevelReports.GameFinished(win, score: 0);
        Log.Info(FormattableString.Invariant($" level {_currentLevel} finished"));
    }
}
