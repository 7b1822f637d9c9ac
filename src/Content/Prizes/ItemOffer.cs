/*
 * Builds the popup that offers an item after the start button is pressed, along with the rules for
 * trying a weapon. The level table drives it: the offer, the button hider, the try button and the
 * store shortcut all read the same Table.Value. AddTo creates the offer first, then the shower
 * that decides when the popup appears, and then the buttons, which close the popup through that
 * shower.
 */
namespace LastLift.Content;

/// <summary>The item that the lobby offers between its start button and the level.</summary>
public static class ItemOffer
{
    /// <summary>
    /// Check is run against the file's content, so the table's rules are stated in one place below.
    /// </summary>
    public static readonly ContentFile<LvlToShowWeaponPopupScriptable> Table = new("store/level-offers.json", Check);

    public static void AddTo(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "ItemOffer", Texts.Get("prizes.offerTitle"), 1400, Theme.Special);
        var prices = new OfferPrices(popup.Body, Place.Top(0, -800, 860, 70));
        var offer = popup.Root.Add(new ShowPopupItemInShop
        {
            LvlToShowPopupScriptable = Table.Value,
            PurchaseItemPopupPanel = ItemPopup.AddPanel(popup, grids: [], prices),
            StoreTabs = lobby.Store.Opener,
            PopupHelper = lobby.Popups.Helper,
        });

        var shower = lobby.Queue(popup);
        shower.ShowAfterStart = true;
        shower.LevelsToShowPopup = LevelsToShowPopup.From(1);
        shower.ConditionToShow = popup.Root.Child("Due").Add(new WeaponTryPopupHider { ShowPopupItemInShop = offer });
        popup.Root.Add(new WeaponPopupHelper { WeaponPopup = shower, ShowItemInShop = offer });
        // Puts the shower among the popups that the start button goes through before the level.
        lobby.Home.Start.PopupsShowingAfterStart.Add(shower);

        AddButtons(lobby, popup, shower);
        AddStoreReminder(lobby, popup, shower);
        lobby.Rules.Add(new WeaponTryier());
        lobby.Rules.Add(new WeaponTryierUpdater());
    }

    private static void AddButtons(Lobby lobby, Popup popup, PopupShower shower)
    {
        // Both buttons take this place; the hider below gets both so that the one that suits the
        // level can be shown.
        var place = Place.Bottom(0, 290, 700, Theme.ButtonHeight);
        var keep = popup.Body.AddAdButton("Keep", Texts.Get("prizes.keep"), place);
        var borrow = popup.Body.AddButton("Try", Texts.Get("prizes.tryFree"), place);
        popup.Root.Add(new WeaponTryPopupButtonsHider
        {
            LvlToShow = Table.Value,
            GetForAdsButton = keep.Node,
            GetButton = borrow.Node,
        });
        popup.Root.Add(new WeaponTryierButton
        {
            GetForAdsButton = keep,
            GetButton = borrow,
            LvlToShowPopup = Table.Value,
            Cells = lobby.Store.GridOf,
        }).ActionOnComplete += shower.ClosePopup;
        popup.Body.AddTextButton("NoThanks", Texts.Get("prizes.noThanks"), Place.Bottom(0, 50, 500, 80))
            .OnClick(shower.ClosePopup);
    }

    private static void AddStoreReminder(Lobby lobby, Popup popup, PopupShower shower)
    {
        var reminder = popup.Root.Add(new StorePopup());
        // Clears the reminder at each opening, so it stays only if the player asks for it again.
        popup.Opened += reminder.HidePopupItem;
        popup.Body.AddButton("Remind", Texts.Get("prizes.remind"), Place.Bottom(0, 150, 700, 104), Theme.Info)
            .OnClick(reminder.ShowPopupItem).OnClick(shower.ClosePopup);
        popup.Root.Add(new GoToStoreOnStart
        {
            ShopButton = lobby.Store.ShopButton,
            StoreTabs = lobby.Store.Opener,
            LvlToShowPopupScriptable = Table.Value,
        });
    }

    private static void Check(LvlToShowWeaponPopupScriptable table, ContentCheck check)
    {
        // Add returns false for a level already seen: with offers at levels 3, 5 and 3, the third
        // entry is reported.
        HashSet<int> levels = [];
        check.Each(table.LevelsToShowPopup, "levelsToShowPopup", (offer, entry) =>
        {
            entry.Positive(offer.LevelToShow, "levelToShow");
            entry.That(levels.Add(offer.LevelToShow), "levelToShow", "has an offer already");
            // An item given for an advertisement may be of any type. Without that flag it must be
            // a gun, so a helicopter with GetForAds false is reported.
            entry.That(offer.GetForAds || offer.Type.Type == StoreContentType.Gun, "type", "only a gun can be tried");
        });
    }
}
