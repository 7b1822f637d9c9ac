namespace LastLift.Meta;

/// <summary>An end of a list; the numbers are its scroll positions.</summary>
public enum VerticalSide
{
    Down = 0,
    Top = 1,
}

/// <summary>Opens the chest shop at the top or at the foot of its list.</summary>
public sealed class LootboxShopPanel : Component
{
    public event Action<VerticalSide>? OnOpenPanel;

    public required PopupShower Shower { get; init; }

    public void OpenPanel(VerticalSide side)
    {
        Shower.OpenPopup();
        OnOpenPanel?.Invoke(side);
    }

    public void OpenPanelOnTopPosition() => OpenPanel(VerticalSide.Top);

    public void OpenPanelOnDownPosition() => OpenPanel(VerticalSide.Down);
}
