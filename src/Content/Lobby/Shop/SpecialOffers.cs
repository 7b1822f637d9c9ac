/*
 * Sells three special offers, each from a card on a shelf in the shop and from a popup of its own.
 * AddOffer builds both places for one product and returns their two purchase buttons with the
 * popup's shower. AddNoAds, AddRockets and AddLauncher then add the rule that answers a purchase
 * from either button, and say when the offer appears. The lobby's Shop, Home, Store and Rules have
 * to be ready before AddTo runs, as the constructor uses them all.
 */
namespace LastLift.Content;

/// <summary>
/// The no-advertisements switch, the crate of rockets and the launcher: each has a card in the shop and a popup.
/// </summary>
public sealed class SpecialOffers
{
    private const float ShelfHeight = 400;

    private static readonly ShopContentTypeInformation Launcher = ShopContentTypeInformation.Of(GunType.RocketLauncher);

    private readonly Lobby _lobby;
    private readonly UiRect _section;
    private readonly UiRect _shelf;

    private SpecialOffers(Lobby lobby)
    {
        _lobby = lobby;
        var room = lobby.Shop.AddSection("Specials", Texts.Get("store.specials"), ShelfHeight, Theme.Danger);
        // AddSection returns the inner room, whose parent is the whole section with its ribbon.
        // AddTo hands that parent out.
        _section = (UiRect)room.Parent!;
        _shelf = room.AddRow("Shelf", Place.Fill, spacing: 18);
        // Runs after _lobby and _shelf are set, because AddOffer reads both. The cards join the
        // shelf in the order of the list. The component sits on Shown, which is active only while
        // the shop is open, so it can act on each opening.
        lobby.Shop.Shown.Add(new LimitedOfferCellsShower { Cells = [AddNoAds(), AddRockets(), AddLauncher()] });
    }

    private static LobbySetup Setup => LobbySetup.File.Value;

    /// <summary>Returns the offers' section of the shop.</summary>
    public static UiRect AddTo(Lobby lobby) => new SpecialOffers(lobby)._section;

    private NoAdsCell AddNoAds()
    {
        var (onCard, inPopup, shower) = AddOffer(InAppType.NoAds, Art.NoAds, Theme.Info);
        // This offer can be opened by hand from the home screen, and only the button is bound to a
        // level. Its shower gets neither the levels nor the condition that the other two offers
        // set.
        var button =
            _lobby.Home.AddRightButton("OpenNoAds", Art.NoAds, Texts.Get("store.NoAds")).OnClick(shower.OpenPopup);
        button.Node.Add(new HidingGameobjectWithCondition
        {
            LevelsToShow = LevelsToShowPopup.From(Setup.NoAdsOfferLevel),
        });
        button.Node.Add(new BannerForAds());
        _lobby.Rules.Add(new AdsDisabler
        {
            DisableAdsButtonNew = inPopup,
            DisableAdsButtonInLootboxShop = onCard,
            ClosePopup = shower.ClosePopup,
        });
        // The parent of the button is the card, so the cell is attached to the card as a whole and
        // not to its button.
        return onCard.Node.Parent!.Add(new NoAdsCell { IapButtonNew = onCard });
    }

    private Rocket101Cell AddRockets()
    {
        var (onCard, inPopup, shower) = AddOffer(InAppType.Rocket101, Art.Rocket, Theme.Danger);
        shower.LevelsToShowPopup = new LevelsToShowPopup { Levels = Setup.RocketsOfferLevels };
        shower.ConditionToShow = shower.Node.Child("Due").Add(new Rocket101PopupHider());
        // Both buttons go to one rule, so a purchase counts the same from the shop and from the
        // popup. It also gets the shower of the popup that belongs to the offer.
        _lobby.Rules.Add(new Rocket101Buyier { PurchaseButtonsNew = [onCard, inPopup], PopupShower = shower });
        return onCard.Node.Parent!.Add(new Rocket101Cell { IapButtonNew = onCard, ShowAlways = true });
    }

    private RocketLauncherCell AddLauncher()
    {
        // Taken from the store's catalogue, so the offer shows the same picture as the launcher's
        // entry there.
        var picture = StoreCatalogues.EntryOf(Launcher).Sprite;
        var (onCard, inPopup, shower) = AddOffer(InAppType.RocketLauncher, picture, Theme.Special);
        shower.LevelsToShowPopup = new LevelsToShowPopup { Levels = Setup.LauncherOfferLevels };
        shower.ConditionToShow = shower.Node.Child("Due").Add(new RocketLauncherPopupHider());
        // CellToActivate points at the store's guns and ItemInformation names the launcher among
        // them, so the purchase can reach the store as well as this offer.
        _lobby.Rules.Add(new RocketLauncherInAppBuyier
        {
            PurchaseButtonsNew = [onCard, inPopup],
            PopupShower = shower,
            CellToActivate = _lobby.Store.Guns,
            ItemInformation = Launcher,
        });
        return onCard.Node.Parent!.Add(new RocketLauncherCell { IapButtonNew = onCard });
    }

    private (IAPButtonNew OnCard, IAPButtonNew InPopup, PopupShower Shower) AddOffer(
        InAppType type, Picture? picture, Color color)
    {
        // The type's name forms the node names and the text keys. Rocket101 needs the texts
        // "store.Rocket101" and "store.Rocket101Text", and so would any new offer.
        var title = Texts.Get($"store.{type}");
        var card = _shelf.AddCard($"{type}", Place.Sized(498, ShelfHeight), color);
        card.AddRays(Place.Centre(0, 20, 380, 380), Color.White.WithAlpha(0.6f));
        card.AddImage("Picture", picture, Place.Centre(0, 20, 340, 200));
        card.AddText(title, Place.Top(0, -48, 460, 64), TextStyle.Heading with { Size = 48 });
        var onCard = card.AddOfferButton("Offer", type, Place.Bottom(0, 68, 340, 96));

        var popup = new Popup(_lobby.Ui, $"{type}Offer", title, 1040, color);
        // Goes through the lobby's queue, unlike the map page, which opens its popup directly.
        var shower = _lobby.Queue(popup);
        popup.Window.AddCloseButton().OnClick(shower.ClosePopup);
        popup.Body.AddRays(Place.Top(0, -220, 720, 720));
        popup.Body.AddImage("Picture", picture, Place.Top(0, -220, 640, 380)).Rect.Swaying();
        popup.Body.AddText(
            Texts.Get($"store.{type}Text"), Place.Top(0, -530, 800, 150), TextStyle.Body with { Size = 46 });
        popup.Body.AddText(Texts.Get("store.watchToGet"), Place.Bottom(0, 206, 800, 50), TextStyle.Note);
        var inPopup = popup.Body.AddOfferButton("Offer", type, Place.Bottom(0, 86, 480, Theme.ButtonHeight));

        // One speaker serves both buttons. It only plays the sound; what was bought is granted by
        // the rules that the callers add.
        var fanfare = _lobby.Rules.AddSpeaker(Sounds.BigReward);
        onCard.onPurchaseComplete += _ => fanfare.Play();
        inPopup.onPurchaseComplete += _ => fanfare.Play();
        return (onCard, inPopup, shower);
    }
}
