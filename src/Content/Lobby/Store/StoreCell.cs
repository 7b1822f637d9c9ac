/*
 * Builds a store card from a catalogue entry and returns the StoreContentCell that runs it. Add
 * lays the background first, AddParts then stacks the open, sale, owned and locked layers and
 * gives them to the cell, and the backgrounds, warning and price parts are attached last because
 * they need the finished cell. Most layers share the same rooms for picture, corner and button, so
 * the cell must show only the ones that fit its state. The rarity tables are built once and shared
 * by the cards.
 */
namespace LastLift.Content;

/// <summary>One item's card in the store, named after the item, such as "Minigun".</summary>
public static class StoreCell
{
    private const float Width = 326;
    private const float Height = 400;

    private static readonly Place PictureRoom = Place.Top(0, -180, Width - 30, 200);
    private static readonly Place CornerRoom = Place.TopRight(-48, -118, 68, 72);
    private static readonly Place ButtonRoom = Place.Bottom(0, 66, Width - 40, 92);

    /// <summary>
    /// ByRarity fills both tables for each ItemRarity, so a lookup by a defined rarity finds an
    /// entry.
    /// </summary>
    private static readonly OldShopSpriteRarityScriptable Cards = new(ByRarity(color => Frames.CardOf(color)));
    private static readonly OldShopRarityColorScriptable Glows = new(ByRarity(color => color.Lighter(0.75f)));

    /// <summary>
    /// The colour of a rarity is that of its lootbox key, so changing the key's colour recolours
    /// the store's cards too.
    /// </summary>
    public static Color ColorOf(ItemRarity rarity) => Theme.Of(EnumGetter.GetLootboxKeyColor(rarity));

    /// <param name="grid">Takes the card.</param>
    /// <param name="entry">The item.</param>
    /// <param name="wallet">Shows the refusal when money is short.</param>
    /// <param name="live">Shows a gun firing in place of its picture.</param>
    public static StoreContentCell Add(UiRect grid, ShopContentCellData entry, LobbyWallet wallet, bool live)
    {
        var card = grid.AddImage(
            entry.ShopContent.GetTypeString(), Cards.Sprites[entry.ItemRarity], Place.Sized(Width, Height));
        var glow = card.Rect.AddImage("Glow", Shines.Glow, Place.Top(0, -180, 300, 300));
        // A crosshair is thin and white, and needs a dark ground.
        if (entry.ShopContent.Type == StoreContentType.Crosshair)
            card.Rect.AddImage("Lens", Shines.Disc, Place.Top(0, -180, 196, 196), Theme.Deep.WithAlpha(0.75f));

        // A live picture needs a firing clip, so an entry without one keeps its still picture even
        // when live is asked for.
        var cell = AddParts(card.Rect, entry, live && entry.VideoClip is not null);

        // The two backgrounds also go into the cell's CellBackground list. Adding them to the card
        // alone would leave the cell without a link to them.
        cell.CellBackground.Add(card.Node.Add(new StoreContentCellSpriteBackground
        {
            Cell = cell,
            Image = card,
            SpriteRarity = Cards,
            SelectedSprite = Frames.CardOf(Theme.Panel.Lighter(0.12f)),
        }));
        cell.CellBackground.Add(card.Node.Add(new StoreContentCellColorBackground
        {
            Cell = cell,
            Image = glow,
            ColorRarity = Glows,
            SelectedColor = Theme.Frost,
        }));
        card.Node.Add(new CellWarning { Cell = cell, Image = card.Rect.AddBadge() });
        AddPrice(cell, entry, wallet);
        return cell;
    }

    /// <summary>A struck-out label for what an item cost before its discount.</summary>
    internal static Label AddOldPrice(UiRect parent, Place place)
    {
        var price = parent.AddText("", place, TextStyle.Small.In(Theme.Frost), "OldPrice");
        price.Rect.AddImage("Strike", Frames.Capsule, Place.Sized(104, 4), Theme.Danger);
        return price;
    }

    private static StoreContentCell AddParts(UiRect card, ShopContentCellData entry, bool live)
    {
        // Everything that may be seen on an unlocked card goes under this node, which the cell
        // gets as OpenPanel. The lock is a sibling added after it and so lies on top.
        var open = card.Child("Open", Place.Fill);
        var picture = open.AddImage("Picture", null, PictureRoom);
        // The sway starts switched off and is handed to the cell as SpriteRotateAnimation, so that
        // cards do not all move from the start.
        var sway = picture.Rect.Swaying().Require<ClipPlayer>();
        sway.Enabled = false;

        // A default item is owned before the grid has said so; it must not show a price even for a frame.
        var sale = open.Child("Sale", Place.Fill);
        sale.Active = !entry.IsDefault;
        var owned = open.Child("Owned", Place.Fill).Hidden();
        var (selected, notSelected) = AddSelection(owned);
        var (lockPanel, lockText, padlock) = AddLock(card);
        var isGun = entry.ShopContent.Type == StoreContentType.Gun;

        // The initializer adds children as it runs, so the order of its lines is the order of
        // layers. The live picture, for one, comes after the still picture and covers it in the
        // same room. The button for Select sits on the card itself, which makes the whole card
        // pressable.
        var cell = card.Add(new StoreContentCell
        {
            Type = entry.ShopContent,
            Select = card.Add(new Button()),
            SelectAudio = card.AddSpeaker(Sounds.Equip),
            TmpContentName = card.AddText("", Place.Top(0, -46, Width - 28, 70), TextStyle.Small, "Name"),
            ContentImage = picture,
            SpriteRotateAnimation = sway,
            // The second picture of a crosshair is its look on a target, which the preview above shows.
            SecondContentImage = open.Child("Second", PictureRoom).Hidden().Add(new Image()),
            VideoPlayer = live ? new LiveItem(open, PictureRoom) { Span = 5.4f }.Player : null,
            OpenPanel = open,
            LockPanel = lockPanel,
            LevelToOpen = lockText,
            LevelToOpenFormat = Texts.Get("store.opensAfter"),
            Locker = padlock,
            DisableWhenPurchased = [sale, lockPanel],
            EnableWhenPurchased = [owned],
            SelectedCellImage = selected,
            NotSelectedImage = notSelected,
            TmpRemainingTimeText = owned.AddText(
                "", Place.TopLeft(110, -100, 190, 40), TextStyle.Small.Left.In(Theme.Money), "TimeLeft"),
            PurchaseForMoney = sale.AddPriceButton("Buy", Art.Coin, entry.Price, ButtonRoom),
            PurchaseForAds = sale.AddAdButton("Watch", Texts.Get("store.free"), ButtonRoom),
            InAppPurchaseNew = entry.InApp ? AddLauncherOffer(sale) : null,
            OpenWeaponStatsPanelButton = isGun ? sale.AddIconButton("Stats", Icons.Info, CornerRoom) : null,
        });

        // Needs the finished cell, both for its selected panel and for the click handler of the
        // upgrade button.
        if (isGun)
            MakeRoomForUpgrade(cell);
        return cell;
    }

    private static (UiRect Selected, UiRect NotSelected) AddSelection(UiRect owned)
    {
        // Both looks lie in the owned layer and use the same button room, so only one of them
        // should be active at a time. The highlight fills the card, while the other covers just
        // the button's place.
        var selected = owned.AddImage("Selected", Frames.Highlight, Place.Fill, Theme.Lit(Theme.Go)).Rect.Hidden();
        selected.AddAmount(
            Art.Check, Texts.Get("store.inUse"), ButtonRoom, TextStyle.Body with { Size = 38 }, "Caption");

        // Only a look: the whole card is the button.
        var notSelected = owned.AddImage("NotSelected", Frames.ButtonOf(Theme.Info), ButtonRoom).Rect;
        notSelected.AddText(
            Texts.Get("store.select"), Place.Inset(12, 6, 12, Frames.Lip + 4), TextStyle.Body with { Size = 38 });
        return (selected, notSelected);
    }

    /// <summary>The gun in use shows its upgrade button, and a check mark in place of the caption.</summary>
    private static void MakeRoomForUpgrade(StoreContentCell cell)
    {
        var selected = (UiRect)cell.SelectedCellImage;
        // Found by the name that AddSelection gives it, so the two strings must stay the same. The
        // upgrade button takes over the caption's room, and the check mark uses the corner of the
        // Stats button, which lies in the sale layer and is switched off once the gun is
        // purchased.
        selected.Find("Caption")!.Active = false;
        selected.AddImage("Check", Art.Check, CornerRoom);
        selected.AddButton("Upgrade", Texts.Get("store.upgrade"), ButtonRoom, Theme.Go)
            .OnClick(cell.OnOpenWeaponStatsPanelButtonClick);
    }

    private static (UiRect Panel, Label Level, Node Padlock) AddLock(UiRect card)
    {
        var panel = card.AddImage("Locked", Frames.Rounded, Place.Inset(4), Theme.Ink.WithAlpha(0.5f)).Rect.Hidden();
        // A button of its own that does nothing, so that no press reaches the price under it.
        var plate = panel.AddImage("Plate", Frames.CardOf(Theme.Deep), Place.Bottom(0, 64, Width - 30, 104)).Rect;
        // A white tint leaves the plate's colour unchanged, so it does not look faded although the
        // button is unusable.
        plate.Add(new Button { Usable = false, DisabledTint = Color.White });
        var level = plate.AddText("", Place.Inset(84, 8, 14, 14), TextStyle.Small with { Size = 30 }, "Level");
        level.Rect.AddImage("Lock", Art.Lock, Place.Left(-38, 0, 66, 66));
        // A second lock, larger than the one beside the level text and added last, so it lies over
        // the text. The cell receives it on its own as Locker and can switch it apart from the
        // panel.
        return (panel, level, plate.AddImage("Padlock", Art.Lock, Place.Sized(80, 80)).Node);
    }

    private static IAPButtonNew AddLauncherOffer(UiRect sale)
    {
        // The product is fixed, so the InApp flag of an entry suits only the rocket launcher.
        var offer = sale.AddOfferButton("Offer", InAppType.RocketLauncher, ButtonRoom);
        offer.Node.Add(new RocketCellInAppButton { PurchaseButtonsNew = [offer] });
        return offer;
    }

    private static void AddPrice(StoreContentCell cell, ShopContentCellData entry, LobbyWallet wallet)
    {
        var buy = cell.PurchaseForMoney;
        var discount = buy.Rect.Child("Discount", Place.Fill);
        // The old price and the percentage tag both lie under this node, so a discount of 0 hides
        // them together and leaves the plain price button.
        discount.Active = entry.DiscountPercent > 0;
        var oldPrice = AddOldPrice(discount, Place.Top(70, 22, 130, 40));
        cell.Node.Add(new StoreContentCellDiscount
        {
            Cell = cell,
            NewPrice = buy.Label,
            OldPrice = oldPrice,
            DiscountText = discount.AddTag("", Place.TopLeft(56, 20, 120, 50), Theme.Danger),
        });
        buy.Node.Add(new MoneyButtonInteractableDisabler
        {
            CellPrice = () => cell.Price,
            Image = buy.Face,
            NormalSprite = Frames.ButtonOf(Theme.Go),
            DisabledSprite = Frames.ButtonOf(Theme.Muted),
        });
        // A refused purchase is shown twice: on this card's own button and on the wallet, whose
        // animator is shared by the cards. Both reactions listen to the same cell and use the same
        // sound source.
        foreach (var refusal in (Animator[])[buy.Rect.AddRefusal(), wallet.MoneyRefusal])
        {
            cell.Node.Add(new ReactToHaveNotMoneyToBuy
            {
                HaveNotMoneyRealization = cell,
                Animator = refusal,
                Source = wallet.Denied,
            });
        }
    }

    /// <summary>
    /// Works out one value for each rarity from its colour. ToDictionary throws on a repeated key,
    /// so two rarities with the same number would stop the tables from being built.
    /// </summary>
    private static Dictionary<ItemRarity, T> ByRarity<T>(Func<Color, T> valueOf) =>
        Enum.GetValues<ItemRarity>().ToDictionary(rarity => rarity, rarity => valueOf(ColorOf(rarity)));
}
