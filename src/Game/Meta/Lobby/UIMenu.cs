namespace LastLift.Meta;

/// <summary>The lobby's hub: starts the level, toggles the settings and can shut the pointer out.</summary>
public sealed class UIMenu : Singleton<UIMenu>
{
    private bool _showSettings;

    /// <summary>Of the settings panel.</summary>
    public required Animator PauseAnimator { get; init; }

    public required PointerGate Es { get; init; }

    public void StartLevel() => LevelSystem.Instance.StartLvL();

    public void ShowPresent() => StartLevel();

    public void SwitchShowSettings()
    {
        _showSettings = !_showSettings;
        PauseAnimator.Fire(_showSettings ? "Show" : "Hide");
    }

    public void EnabledInteractableUI() => Es.Enabled = true;

    public void DisabledInteractableUI() => Es.Enabled = false;

    protected override void OnCreated() => Time.Scale = 1;
}
