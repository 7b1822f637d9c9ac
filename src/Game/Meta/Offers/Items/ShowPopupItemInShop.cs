namespace LastLift.Meta;

/// <summary>Steps in between the lobby's start button and the level when an item is on offer.</summary>
public sealed class ShowPopupItemInShop : Component
{
    private ShopContentTypeInformation? _needToOpen;

    public required LvlToShowWeaponPopupScriptable LvlToShowPopupScriptable { get; init; }
    public required PurchaseItemPopupPanel PurchaseItemPopupPanel { get; init; }
    public required ShopPanelOpener StoreTabs { get; init; }
    public required PopupHelper PopupHelper { get; init; }

    public bool NeedToShow { get; private set; }

    public void Show() => NeedToShow = true;

    public void Hide() => NeedToShow = false;

    public void StartClick()
    {
        if (!NeedToShow)
        {
            UIMenu.Required.ShowPresent();
            return;
        }

        Hide();
        TryOpenPanel();
    }

    public void TryOpenPanel()
    {
        if (_needToOpen is null)
            return;

        PopupHelper.OnOpenPopup();
        PurchaseItemPopupPanel.OpenPanel(_needToOpen);
        StoreTabs.OpenPanelOf(_needToOpen);
    }

    protected override void OnCreated()
    {
        _needToOpen = LvlToShowPopupScriptable.ForNextLevel().Select(offer => offer.Type).FirstOrDefault(IsNews);
        NeedToShow = _needToOpen is not null;
    }

    // A gun that the win screen has already offered is not offered again.
    private static bool IsNews(ShopContentTypeInformation item) =>
        !SaveLoadSystem.LoadStoreContentCellPurchased(item) && !SaveLoadSystem.GetWeaponOpen(item);
}
