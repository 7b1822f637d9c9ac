namespace LastLift.Meta;

/// <summary>Opens the store at the item that was offered for the level just won, if that was asked for.</summary>
public sealed class GoToStoreOnStart : Behaviour
{
    public required ShopButton ShopButton { get; init; }
    public required LvlToShowWeaponPopupScriptable LvlToShowPopupScriptable { get; init; }
    public required ShopPanelOpener StoreTabs { get; init; }

    protected override void OnStarted()
    {
        var offers = LvlToShowPopupScriptable.LevelsToShowPopup;
        var offer = Array.Find(offers, offer => offer.LevelToShow == LevelSystem.Instance.CurentLvl);
        if (offer is null || !SaveLoadSystem.LoadShowItemPopup())
            return;

        ShopButton.Click();
        StoreTabs.OpenPanelOf(offer.Type);
        SaveLoadSystem.SaveShowItemPopup(false);
    }
}
