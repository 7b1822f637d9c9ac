/*
 * Shows and hides the rocket overlay's node, and does no more than that: RocketTutorialUI itself
 * records the tutorial as passed, on a launch. RocketTutorialTrigger calls StartTutorial, and
 * either a press or a launch then leads to StopTutorial.
 */
namespace LastLift.Presentation;

/// <summary>Shows the rocket tutorial from its trigger until the button is pressed or something is launched.</summary>
public sealed class RocketUITutorialHelper : Singleton<RocketUITutorialHelper>
{
    private bool _started;

    public required RocketTutorialUI RocketTutorial { get; init; }
    public required Button RocketButton { get; init; }
    public required RocketButtonHider RocketButtonHider { get; init; }
    public required DropLauncherPresenter Presenter { get; init; }

    public void StartTutorial() => RocketTutorial.Node.Active = _started = true;

    public void StopTutorial()
    {
        // Presses and launches that come before the trigger leave the overlay's node as it is.
        if (_started)
            RocketTutorial.Node.Active = false;
    }

    protected override void OnCreated()
    {
        RocketButton.Clicked += StopTutorial;
        Presenter.LaunchEvent += StopTutorial;
    }

    protected override void OnDestroyed()
    {
        RocketButton.Clicked -= StopTutorial;
        Presenter.LaunchEvent -= StopTutorial;
    }
}
