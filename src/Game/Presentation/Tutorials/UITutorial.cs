namespace LastLift.Presentation;

/// <summary>
/// Base of the tutorial overlays: it shows its hints and locks other buttons until an end button is pressed.
/// </summary>
public class UITutorial : Behaviour
{
    public IReadOnlyList<Node> ShowInTutorial { get; init; } = [];
    public IReadOnlyList<Node> HideInTutorial { get; init; } = [];
    public IReadOnlyList<Button> EndDailyRewardTutorialButtons { get; init; } = [];
    public IReadOnlyList<Button> DisableButtonsOnTutorial { get; init; } = [];

    /// <summary>Also switches the locked buttons off.</summary>
    public bool DisableButton { get; init; }

    public virtual bool NeedToShowTutorial() => true;

    public void OnButtonClick()
    {
        ShowTutorialObjects(show: false, startHider: false);
        OnTutorialEnded();
    }

    /// <param name="startHider">At the start, a tutorial that is not due leaves the buttons as they are.</param>
    public void ShowTutorialObjects(bool show, bool startHider)
    {
        foreach (var hint in ShowInTutorial)
            hint.Active = show;
        foreach (var distraction in HideInTutorial)
            distraction.Active = !show;
        if (startHider && !show)
            return;

        foreach (var button in DisableButtonsOnTutorial)
        {
            button.Usable = !show;
            if (DisableButton)
                button.Enabled = !show;
        }
    }

    protected virtual void OnTutorialEnded() { }

    protected override void OnCreated()
    {
        if (!NeedToShowTutorial())
            return;

        foreach (var button in EndDailyRewardTutorialButtons)
            button.Clicked += OnButtonClick;
    }

    protected override void OnStarted() => ShowTutorialObjects(NeedToShowTutorial(), startHider: true);

    protected override void OnDestroyed()
    {
        foreach (var button in EndDailyRewardTutorialButtons)
            button.Clicked -= OnButtonClick;
    }
}
