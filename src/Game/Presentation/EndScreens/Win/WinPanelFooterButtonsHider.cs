namespace LastLift.Presentation;

/// <summary>
/// Shows one set of the win screen's controls in the first levels, and another once guns are on offer.
/// </summary>
public sealed class WinPanelFooterButtonsHider : Component
{
    public IReadOnlyList<Node> FirstLevelButtons { get; init; } = [];
    public IReadOnlyList<Node> SecondLevelButtons { get; init; } = [];
    public required WinPanelShowHideContent WinPanel { get; init; }

    protected override void OnEnabled()
    {
        var isEarly = !WinPanel.NeedToShowShopPanel(LevelSystem.Instance.CurentLvl);
        foreach (var button in FirstLevelButtons)
            button.Active = isEarly;
        foreach (var button in SecondLevelButtons)
            button.Active = !isEarly;
    }
}
