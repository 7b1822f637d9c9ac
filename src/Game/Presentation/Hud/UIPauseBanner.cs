namespace LastLift.Presentation;

/// <summary>Pauses a level by stopping game time, with or without the pause window.</summary>
public sealed class UIPauseBanner : Singleton<UIPauseBanner>
{
    public const string ShowState = "PauseBannerShow";
    public const string HideState = "PauseBannerHide";

    /// <summary>The window.</summary>
    public required Node Pause { get; init; }

    public bool _isPause { get; private set; }

    public void OnPause()
    {
        if (GameManager.Required._isEnd)
            return;

        SetPaused(true);
        ShowWindow(true);
    }

    public void OffPause()
    {
        if (!GameManager.Required._isEnd)
            Resume();
    }

    public void OnPauseWithoutEnableWindow() => SetPaused(true);

    public void OffPauseWithoutDisableWindow() => SetPaused(false);

    protected override void OnStarted() => GameManager.Required.GameEnded += OnGameEnded;

    // The finisher ends a level in real time, so the end can come during a pause.
    private void OnGameEnded()
    {
        if (_isPause)
            Resume();
    }

    private void Resume()
    {
        SetPaused(false);
        ShowWindow(false);
    }

    private void SetPaused(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        _isPause = paused;

        // A cutscene has put the aim away for good.
        var hud = UIGame.Required;
        hud.ToggleCrossHair(!paused && hud.AimCanvas.Active);
        if (paused)
            MultiTouchDisabler.Instance?.StopMultiTouch();
        else
            MultiTouchDisabler.Instance?.StartMultiTouch();
    }

    private void ShowWindow(bool show)
    {
        Node.Require<Animator>().Play(show ? ShowState : HideState);
        Pause.Active = show;
    }
}
