namespace LastLift.Meta;

/// <summary>Makes the start button show the popups that have waited for it; closing one starts the level.</summary>
public sealed class MapOrPopupShower : Component
{
    public required Button StartButton { get; init; }
    public List<PopupShower> PopupsShowingAfterStart { get; init; } = [];
    public required UIMenu UiMenu { get; init; }

    /// <summary>Raised for a press that found no popup waiting.</summary>
    public Action? ShowMap { get; set; }

    protected override void OnCreated() => StartButton.Clicked += OnStart;

    protected override void OnDestroyed() => StartButton.Clicked -= OnStart;

    private void OnStart()
    {
        var waiting = PopupsShowingAfterStart.FindAll(popup => popup.NeedToShow);
        foreach (var popup in waiting)
        {
            popup.OpenPopupAfterStart();
            popup.ClosePopupRealEvent += UiMenu.StartLevel;
        }

        if (waiting.Count == 0)
            ShowMap?.Invoke();
    }
}
