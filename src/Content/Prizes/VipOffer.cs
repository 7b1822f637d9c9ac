/*
 * Builds the VIP popup, its home screen button and the animation that swaps a shaking chest for
 * the goods. AddTo creates the shower and the button first, then the buyer, whose items AddPanel
 * reads to fill the goods column. Each opening asks the panel to play the reveal, and the clip's
 * Revealed event sets off confetti and sound and makes the buy button usable. The clip finds its
 * targets by the node names held in the constants, so those nodes must stay under the popup's
 * body.
 */
namespace LastLift.Content;

/// <summary>The VIP pack of a helicopter, a gun and no advertisements, with its button on the home screen.</summary>
public static class VipOffer
{
    private const string Wrapping = "Wrapping";
    private const string Goods = "Goods";
    private const string Buy = "Buy";
    private const string Revealed = "Revealed";

    /// <summary>
    /// The chest shakes by growing angles, 8, -10 and 12 degrees, and swells to 1.3 before the swap
    /// at 0.96 s. The key at 0.95 s repeats the small goods and the invisible button; without it
    /// they would start to change from the first key on, and not in the last 0.4 s.
    /// </summary>
    private static readonly Clip Reveal = new Clip("Reveal")
        .Key(0, Wrapped(turn: 0).Scaled(Wrapping, 1).Scaled(Goods, 0.3f).Set(Buy, UiChannels.Alpha, 0))
        .Key(0.5f, Wrapped(turn: 8)).Key(0.65f, Wrapped(turn: -10)).Key(0.8f, Wrapped(turn: 12))
        .Key(0.95f, Wrapped(turn: 0).Scaled(Wrapping, 1.3f).Scaled(Goods, 0.3f).Set(Buy, UiChannels.Alpha, 0))
        .Key(0.96f, new Pose().Shown(Wrapping, false).Shown(Goods, true))
        .Event(0.96f, Revealed)
        .Key(1.35f, new Pose().Scaled(Goods, 1).Set(Buy, UiChannels.Alpha, 1), Ease.OutBack);

    public static void AddTo(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Vip", Texts.Get("prizes.vipTitle"), 1400, Theme.Special);
        var shower = lobby.Queue(popup);
        popup.Window.AddCloseButton().OnClick(shower.ClosePopup);

        var door = lobby.Home.AddRightButton("OpenVip", Art.Crown, Texts.Get("prizes.vip")).OnClick(shower.OpenPopup);
        // The level from which the offer appears comes from the lobby's settings file.
        var levels = LevelsToShowPopup.From(LobbySetup.File.Value.VipOfferLevel);
        var hider = door.Node.Add(new VeiderButtonHider { LevelsToShow = levels });

        // The pack includes the no-advertisements switch, so what was watched towards that counts here too.
        var buy = popup.Body.AddOfferButton(Buy, InAppType.NoAds, Place.Bottom(0, 80, 520, Theme.ButtonHeight));
        popup.Body.AddText(Texts.Get("prizes.vipCounts"), Place.Bottom(0, 196, 860, 50), TextStyle.Note);
        var buyer = popup.Root.Add(new VeiderBuyier
        {
            VeiderPurchaseNew = buy,
            HelicopterCells = lobby.Store.Helicopters,
            GunCells = lobby.Store.Guns,
            AdsDisabler = lobby.Rules.Require<AdsDisabler>(),
            PurchaseEvent = hider.Hide,
            ClosePopup = shower.ClosePopup,
        });

        AddCountdown(popup);
        // The panel is built once, here; only its TryPlayAnimation runs at each opening.
        popup.Opened += AddPanel(popup, buyer).TryPlayAnimation;
    }

    /// <summary>
    /// Sets both visibilities in each key, so a replay starts with the chest shown and the goods
    /// hidden.
    /// </summary>
    private static Pose Wrapped(float turn) =>
        new Pose().Turned(Wrapping, z: turn).Shown(Wrapping, true).Shown(Goods, false);

    private static void AddCountdown(Popup popup) =>
        popup.Body.AddCounter("Countdown", Icons.Clock, Place.Bottom(0, 280, 300, 64)).Node
            .Add(new VeiderTimerText { Timer = popup.Root.Add(new VeiderTimer()) });

    private static VeiderPanel AddPanel(Popup popup, VeiderBuyier buyer)
    {
        // The chest and the goods share this space, so the goods appear just where the chest was.
        var room = Place.Top(0, -450, 860, 900);
        var wrapping = popup.Body.Child(Wrapping, room);
        wrapping.AddRays(Place.Inset(20));
        wrapping.AddImage("Chest", Art.Chest(LootboxKeyColor.Purple), Place.Sized(520, 520));

        var goods = popup.Body.AddColumn(Goods, room, spacing: 16);
        AddItem(goods, ShopContentTypeInformation.Of(buyer.VeiderHellicopter));
        AddItem(goods, ShopContentTypeInformation.Of(buyer.VeiderGun));
        goods.AddCard("NoAds", Place.Sized(860, 150), Theme.Special)
            .AddAmount(Art.NoAds, Texts.Get("prizes.noAds"), Place.Inset(20), TextStyle.Heading);

        // The offer button's own Button component, which the panel and the Revealed handler both
        // act on.
        var button = buyer.VeiderPurchaseNew.Node.Require<Button>();
        // Sits on the body because the chest, the goods and the buy button are all children of it.
        var player = popup.Body.Add(new ClipPlayer { Unscaled = true });
        player.On(Revealed, popup.Root.AddConfetti().Play);
        player.On(Revealed, popup.Root.AddSpeaker(Sounds.BigReward).Play);
        // Pressing is allowed from the moment the goods appear, while the button is still fading
        // in.
        player.On(Revealed, () => button.Usable = true);
        return popup.Root.Add(new VeiderPanel
        {
            ShowVeiderAnimation = player,
            RevealClip = Reveal,
            VeiderContent = goods,
            LootboxContent = wrapping,
            BuyButton = button,
            BuyButtonCanvasGroup = button.Node.Add(new UiGroup()),
        });
    }

    private static void AddItem(UiRect goods, ShopContentTypeInformation item)
    {
        var entry = StoreCatalogues.EntryOf(item);
        var card = goods.AddCard(item.GetTypeString(), Place.Sized(860, 350), Theme.Special);
        card.AddImage("Glow", Shines.Glow, Place.Centre(-150, 0, 340, 340));
        card.AddImage("Picture", entry.Sprite, Place.Centre(-150, 6, 500, 320)).Rect.Swaying();
        // The invariant form gives the same capitals whatever the device's language; Turkish
        // rules, for one, would turn "i" into a dotted capital.
        card.AddText(entry.ShopName.ToUpperInvariant(), Place.Right(-175, 0, 310, 160), TextStyle.Heading, "Name");
    }
}
