namespace LastLift.Meta;

/// <summary>Turns the store to its guns or its helicopters.</summary>
public sealed class ShopPanelOpener : Component
{
    public required StoreTabButtons StoreTabButtons { get; init; }
    public required StoreContentPanels StoreContentPanels { get; init; }
    public required TabButton HelicoptersButton { get; init; }
    public required TabButton GunsButton { get; init; }

    public void OpenGunPanel() => Open(GunsButton);

    public void OpenHelicopterPanel() => Open(HelicoptersButton);

    public void Open(TabButton tab)
    {
        StoreTabButtons.SetStartButton(tab);
        StoreContentPanels.ShowPanel(tab);
    }
}
