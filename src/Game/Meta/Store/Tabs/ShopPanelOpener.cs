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

    /// <summary>Turns to an item's tab; a crosshair leaves the tabs as they are.</summary>
    public void OpenPanelOf(ShopContentTypeInformation item)
    {
        if (item.Type != StoreContentType.Crosshair)
            Open(item.Type == StoreContentType.Gun ? GunsButton : HelicoptersButton);
    }

    public void Open(TabButton tab)
    {
        StoreTabButtons.SetStartButton(tab);
        StoreContentPanels.ShowPanel(tab);
    }
}
