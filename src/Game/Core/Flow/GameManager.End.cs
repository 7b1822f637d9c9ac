namespace LastLift.Core;

public sealed partial class GameManager
{
    private const float FinisherSeconds = 2.5f;

    /// <summary>The first step of the end.</summary>
    public event Action? GameEnded;

    /// <summary>Raised with the result once the end screen is up, while the level index is still this level's.</summary>
    public event Action<bool>? GameWin;

    /// <summary>The last step of the end.</summary>
    public event Action? DisableUIPointer;

    public bool _isEnd { get; private set; }

    /// <summary>Ends the level, once. Each step is guarded, so that no fault leaves the player without a way out.</summary>
    public void End(bool win)
    {
        if (_isEnd)
            return;

        _isEnd = true;
        Log.Guard(GameEnded);
        Log.Guard(() => SlowMotionManager.Instance?.StopSlowMotion());
        MoneyRound = MathF.Ceiling(MoneyRound);
        foreach (var listener in Delegate.EnumerateInvocationList(GameWin))
            Log.Guard(win, listener);
        Log.Guard(DisableUIPointer);
    }

    /// <summary>The finisher: a moment of deep slow motion, then the end.</summary>
    public void EndAndSlowMo(bool win)
    {
        if (!_isEnd)
            _ = Finish(win);
    }

    private async Job Finish(bool win)
    {
        SlowMotionManager.Instance?.FinisherSlowMotion();
        await Delay(Wait.RealSeconds(FinisherSeconds));
        End(win);
    }
}
