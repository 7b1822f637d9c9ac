/*
 * Builds the page that offers guns after a win, and hands it to the win screen's sequencer as its
 * shop panel. AddTo lays out the page and a sleeping row; opening the popup wakes the row, whose
 * cells component gets Card as the way to make a card. The sold-out notice is visible from the
 * start and goes away as soon as a gun is spawned, so an empty row leaves it showing.
 */
namespace LastLift.Content;

/// <summary>The guns for sale that follow the score.</summary>
public static class GunSaleScreen
{
    private const float CardHeight = 470;

    public static void AddTo(WinScreen win)
    {
        var popup = new Popup(win.Root, "GunSale");
        popup.Window.AddRibbon(Texts.Get("prizes.saleTitle"), Place.Top(0, -300, 860, 146));
        var soldOut = popup.Window.AddAmount(
            Art.Trophy, Texts.Get("prizes.soldOut"), Place.Centre(0, 0, 900, 140), TextStyle.Title);

        // The row notes its guns as offered when it starts, so it sleeps until the page is shown.
        var row = popup.Window.AddColumn("Guns", Place.Centre(0, 20, Theme.PopupWidth, 2 * CardHeight + 30), 30)
            .Hidden();
        var cells = row.Add(new StoreCellsOnWin
        {
            Template = Card,
            Panel = win.Wallet.Money,
            AudioSource = row.AddSpeaker(Sounds.Purchase),
        });
        // Attached while the row still sleeps, so that no spawned gun is missed.
        cells.GunSpawned += _ => soldOut.Holder.Active = false;
        row.Add(new GunWarning { Cells = cells });

        popup.Opened += () => row.Active = true;
        win.Sequencer.ShopPanel = popup.Root.Add(new ShopPanelOnWin { Animator = popup.Animator });
        var foot = Place.Bottom(0, 300, 520, Theme.ButtonHeight);
        popup.Window.AddButton("Continue", Texts.Get("prizes.continue"), foot, Theme.Info).OnClick(win.Leave);
    }

    /// <summary>
    /// Builds one card with all its states laid over each other; the cell component gets the parts
    /// and switches between them.
    /// </summary>
    private static StoreCellOnWin Card()
    {
        var card = new UiRect("Gun", Place.Sized(Theme.PopupWidth, CardHeight));
        var surface = card.Add(new Button { PressesIn = false });
        var idle = card.AddCard("Idle", Place.Fill, Theme.Panel);
        var chosen = card.AddCard("Chosen", Place.Fill, Theme.Go).Hidden();
        card.AddImage("Glow", Shines.Glow, Place.Top(0, -180, 420, 420), Color.White.WithAlpha(0.6f));
        var preview = new LiveItem(card, Place.Top(0, -180, 880, 340));

        // The buy button, the select button and the selected mark all share this place, so only
        // one of them should be visible.
        var action = Place.BottomRight(-210, 88, 360, 120);
        var buy = card.AddPriceButton("Buy", Art.Coin, 0, action);
        var cell = card.Add(new StoreCellOnWin
        {
            ContentName = card.AddText("", Place.BottomLeft(285, 92, 490, 90), TextStyle.Heading.Left, "Name"),
            VideoPlayer = preview.Player,
            PriceText = buy.Label,
            PurchaseButton = buy,
            SelectButton = card.AddButton("Select", Texts.Get("prizes.select"), action, Theme.Info),
            SelectedButton = card.AddAmount(Art.Check, Texts.Get("prizes.selected"), action, name: "Selected").Holder,
            SelectedBackground = chosen,
            NotSelectedBackground = idle,
            OnPurchasedParticleSystem = card.AddConfetti(),
        });
        // A new card starts as unsold, with only the buy button showing.
        cell.SelectButton.Node.Active = cell.SelectedButton.Active = false;
        // The surface fills the card, so a press outside the smaller buttons also reaches the
        // cell.
        surface.OnClick(cell.ClickOnMainObject);
        card.Add(new ReactToHaveNotMoneyToBuy
        {
            HaveNotMoneyRealization = cell,
            Animator = buy.Rect.AddRefusal(),
            Source = card.AddSpeaker(Sounds.Denied),
        });
        return cell;
    }
}
