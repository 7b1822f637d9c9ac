namespace LastLift.Presentation;

/// <summary>The overlay that points at the rocket button. The first launch ends it for good.</summary>
public sealed class RocketTutorialUI : UITutorial
{
    private bool _clicked;

    public required DropLauncherPresenter Presenter { get; init; }

    public override bool NeedToShowTutorial() => !SaveLoadSystem.LoadRocketTutorialPassed();

    protected override void OnTutorialEnded() => SaveLoadSystem.SaveRocketTutorialPassed();

    protected override void OnCreated() => Presenter.LaunchEvent += OnLaunch;

    protected override void OnDestroyed() => Presenter.LaunchEvent -= OnLaunch;

    private void OnLaunch()
    {
        if (_clicked)
            return;

        _clicked = true;
        OnButtonClick();
    }
}
