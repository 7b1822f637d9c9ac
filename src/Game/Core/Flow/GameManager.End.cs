namespace LastLift.Core;

public sealed partial class GameManager
{
    private const float FinisherSeconds = 2.5f;
    private const float ScreamDelay = 0.5f;

    /// <summary>The first step of the end.</summary>
    public event Action? GameEnded;

    /// <summary>
    /// Raised with the result once the end screen is up, while the level index is still this level's.
    /// </summary>
    public event Action<bool>? GameWin;

    /// <summary>The last step of the end.</summary>
    public event Action? DisableUIPointer;

    public bool _isEnd { get; private set; }

    /// <summary>
    /// Ends the level, once. Each step is guarded, so that no fault leaves the player without a way out.
    /// </summary>
    public void End(bool win)
    {
        if (_isEnd)
            return;

        _isEnd = true;
        Log.Guard(GameEnded);
        Log.Guard(ReleaseControls);
        Log.Guard(() => SlowMotionManager.Instance?.StopSlowMotion());
        MoneyRound = MathF.Ceiling(MoneyRound);
        Log.Guard(() => _uiGame?.End(win));
        Log.Guard(() => LevelSystem.Instance.StopMusic());
        foreach (var listener in Delegate.EnumerateInvocationList(GameWin))
            Log.Guard(win, listener);
        Log.Guard(win ? Win : Lose);
        Log.Guard(DisableUIPointer);

        // The level index is stored at once, and a crash must not keep it while losing the winnings.
        Log.Guard(() => PlayerProgressLoader.Instance?.Save(endOfLevel: true));
    }

    /// <summary>The finisher: a moment of deep slow motion, then the end.</summary>
    public void EndAndSlowMo(bool win)
    {
        if (!_isEnd)
            _ = Finish(win);
    }

    private static void ReleaseControls()
    {
        MultiTouchDisabler.Instance?.StopMultiTouch();
        FixedTouchField.Instance?.Pressed = false;
        FixedTouchField.Instance?.Hide();
    }

    private static void Win()
    {
        Log.Guard(() => GameAnalTool.OnEventComplited(LevelSystem.Instance.CurentLvl + 1));
        LevelSystem.Instance.CompliteLvl();
    }

    private void Lose()
    {
        CallLater(() => ZombieScreamOnFail?.Play(), ScreamDelay);
        Log.Guard(() => GameAnalTool.OnEventFail(LevelSystem.Instance.CurentLvl + 1));
        foreach (var victim in Peoples)
            Log.Guard(victim.KillWithRagdoll);
    }

    private async Job Finish(bool win)
    {
        SlowMotionManager.Instance?.FinisherSlowMotion();
        await Delay(Wait.RealSeconds(FinisherSeconds));
        End(win);
    }
}
