/*
 * Switches a background node on and off from the clicks of two lists of buttons. Nothing is set at
 * start, so the node keeps the state it was given until one of those buttons is clicked.
 */
namespace LastLift.Presentation;

/// <summary>Darkens the screen between one button and another while a tutorial is due.</summary>
public sealed class TutorialBackground : Component
{
    public required Node Background { get; init; }
    public required UITutorial UiTutorial { get; init; }
    public IReadOnlyList<Button> ShowButtons { get; init; } = [];
    public IReadOnlyList<Button> HideButtons { get; init; } = [];

    protected override void OnCreated()
    {
        foreach (var button in ShowButtons)
            button.Clicked += Show;
        foreach (var button in HideButtons)
            button.Clicked += Hide;
    }

    protected override void OnDestroyed()
    {
        foreach (var button in ShowButtons)
            button.Clicked -= Show;
        foreach (var button in HideButtons)
            button.Clicked -= Hide;
    }

    /// <summary>
    /// Asked anew on each click, so once the tutorial is done the same button leaves the screen
    /// undimmed.
    /// </summary>
    private void Show() => Background.Active = UiTutorial.NeedToShowTutorial();

    private void Hide() => Background.Active = false;
}
