/*
 * Assembles the stage on which a store item is shown, either as a model or as pictures, and wires
 * it to the panel component. AddPanel serves two kinds of popup: the purchase celebration made
 * here, which watches the store's grids and has no prices, and the lobby's offer, which passes
 * prices and no grids.
 */
namespace LastLift.Content;

/// <summary>A popup that presents one store item on a turntable.</summary>
public static class ItemPopup
{
    /// <summary>Celebrates whatever is bought in one of the store's grids.</summary>
    public static void AddPurchasePopup(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Purchased", Texts.Get("prizes.boughtTitle"), 1100, Theme.Go, UiOrder.Dialog);
        var panel = AddPanel(popup, lobby.Store.Grids, prices: null);
        panel.OnPurchasedEvent = popup.Root.AddConfetti().Play;
        popup.Body.AddButton("Great", Texts.Get("prizes.great"), Place.Bottom(0, 70, 460, Theme.ButtonHeight))
            .OnClick(popup.Close);
    }

    /// <param name="prices">None in a popup that presents purchases.</param>
    internal static PurchaseItemPopupPanel AddPanel(Popup popup, StoreContentCells[] grids, OfferPrices? prices)
    {
        var stage = popup.Body.Child("Stage", Place.Top(0, -330, 760, 760));
        stage.AddRays(Place.Inset(40));
        var stand = new ModelStand(stage);
        // Lies over the model stand on the same stage, since an item is shown by one or the other.
        var pictures = stage.Child("Pictures", Place.Fill);
        var spinner = pictures.Child("Spinner", Place.Fill).Swaying();
        var main = spinner.AddImage("Main", null, Place.Sized(0, 0));
        var second = spinner.AddImage("Second", null, Place.Sized(0, 0));
        var memory = main.Rect.Add(new ImageSizeMemory { Image = main });
        // Copies the scale that the memory holds for the main picture, so both layers match. The
        // memory has to be added first.
        second.Node.LocalScale = memory.StartScale;

        return popup.Root.Add(new PurchaseItemPopupPanel
        {
            Cells = grids,
            GoToStorePanel = prices is not null,
            Animator = popup.Animator,
            ItemName = popup.Body.AddText("", Place.Top(0, -710, 840, 100), TextStyle.Title, "Name"),
            RawImage = stand.Image,
            ModelSpawner = stand.Spawner,
            CrosshairPanel = pictures,
            ContentImage = memory,
            SecondContentImage = second,
            SpriteRotater = spinner.Require<ClipPlayer>(),
            CurrentPrice = prices?.Current,
            OldPrice = prices?.Old,
            Discount = prices?.Discount,
        });
    }
}
