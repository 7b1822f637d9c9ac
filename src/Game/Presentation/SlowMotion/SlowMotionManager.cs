namespace LastLift.Presentation;

/// <summary>Slows the level for a span of real time while something dramatic happens.</summary>
public sealed class SlowMotionManager : Singleton<SlowMotionManager>, ISlowMotionHadler
{
    private const float FinisherSeconds = 10;
    private const float FinisherScale = 0.3f;

    private Routine? _slowMotionCoroutine;
    private float? durationToUse;
    private float? timeScaleToUse;
    private bool finisherSlowMo;

    /// <summary>Raised on every start, a restart included.</summary>
    public event Action? Started;

    public event Action? Stopped;

    /// <summary>Seconds of real time, for a start that names none.</summary>
    public float Duration { get; init; } = 5;

    public float NewTimeScaleValue { get; init; } = 0.6f;
    public bool IsSlowed { get; private set; }

    private static bool IsPaused => UIPauseBanner.Instance is { _isPause: true };

    /// <summary>Uses the values last given since the last stop, or else the defaults.</summary>
    public void StartSlowMotion()
    {
        _slowMotionCoroutine?.Stop();
        IsSlowed = false;
        if (GameManager.Instance is { _isEnd: true })
            return;

        GameSpeed.Set(timeScaleToUse ?? NewTimeScaleValue);
        Started?.Invoke();
        IsSlowed = true;
        _slowMotionCoroutine = Run(StopAfter(durationToUse ?? Duration));
    }

    public void StartSlowMotion(float manualDuration, float manualTimeScale)
    {
        durationToUse = manualDuration;
        StartSlowMotionScale(manualTimeScale);
    }

    public void StartSlowMotionScale(float manualTimeScale)
    {
        timeScaleToUse = manualTimeScale;
        StartSlowMotion();
    }

    /// <summary>From now on, only <see cref="StopSlowMotion"/> brings time back to normal.</summary>
    public void FinisherSlowMotion()
    {
        finisherSlowMo = true;
        StartSlowMotion(FinisherSeconds, FinisherScale);
    }

    public void StopSlowMotion()
    {
        (durationToUse, timeScaleToUse) = (null, null);
        GameSpeed.Set(1);
        IsSlowed = false;
        _slowMotionCoroutine?.Stop();
        Stopped?.Invoke();
    }

    public void StopSlowMotionCheckFinishedSlowMo()
    {
        if (!finisherSlowMo)
            StopSlowMotion();
    }

    private IEnumerator<Wait> StopAfter(float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        while (IsPaused)
            yield return Wait.Frame;
        StopSlowMotionCheckFinishedSlowMo();
    }
}
