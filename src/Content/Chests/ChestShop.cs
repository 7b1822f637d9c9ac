/*
 * Adds the chest section to the lobby's shop and builds one hidden page that serves all of its
 * cards. The cards' cells are handed to the page's panel and its cooldown parts, so the page reads
 * the timers that the cards hold. The page is built before its back button, cooldown and starter,
 * which need its animator and buttons. A badge on the shop's tab and an introduction card complete
 * the section.
 */
namespace LastLift.Content;

/// <summary>The shop's three chests, and the page on which the one that is picked is opened.</summary>
public static class ChestShop
{
    private const float Spacing = 22;

    /// <param name="specials">The section that makes way for an introduction on the shop's first day.</param>
    public static void AddTo(Lobby lobby, UiRect specials)
    {
        var colors = Enum.GetValues<LootboxKeyColor>();
        var (ui, clock) = (lobby.Ui, lobby.Runner);
        // Counts a spacing for each card, the last included: three cards take 3 * 322 = 966.
        var height = colors.Length * (ChestCards.Height + Spacing);
        var room = lobby.Shop.AddSection("Chests", Texts.Get("chests.section"), height);
        var cards = room.AddColumn("Cards", Place.Fill, Spacing);
        var size = Place.Sized(room.Size.X, ChestCards.Height);
        LootboxShopCell[] cells = [.. colors.Select(color => cards.AddChestCard(color, size, clock))];

        var page = ui.Child("ChestPanel", Place.Fill).Hidden();
        page.Add(new UiLayer { Order = UiOrder.Popup });
        page.AddBackdrop(Theme.Deep);
        // The panel gets the same cells as the cards, so the page and the shop agree on each
        // chest's state.
        var chest = new ChestPanel(page, new LootboxPanel { Shop = cards, LootboxShopCells = cells });
        AddBack(chest);
        AddCooldown(chest, cells, clock);

        // Sits on the lobby's ui and not on the page, which is hidden until a chest is to be
        // opened.
        ui.Add(new LootboxStarter { LootboxPanel = page, Animator = chest.Animator.Animator });
        page.Add(new LootboxShopContentHider { LootboxPanel = page, Shop = cards });

        var door = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.IAP).Rect;
        door.Add(new LootboxButtonWarning { Warning = door.AddBadge() });
        AddIntroduction(lobby, specials);
    }

    private static void AddIntroduction(Lobby lobby, UiRect specials)
    {
        var card = lobby.Shop.List.Content.AddCard("Introduction", Place.Sized(1020, 200), Theme.Panel);
        // The card is added after the list's other sections, so it has to be moved to the top.
        card.ChildIndex = 0;
        card.AddImage("Key", Art.Key(LootboxKeyColor.Yellow), Place.Left(110, 4, 150, 150)).Rect.Swaying();
        card.AddText(Texts.Get("chests.introduction"), Place.Inset(220, 24, 36, 30), TextStyle.Body.Left);
        // Read from the lobby's settings so that the introduction follows the shop tab's unlock
        // level; the rule gets one less, so 5 would give 4.
        var openingLevel = LobbySetup.File.Value.TabUnlockLevels[UIBottomMenu.MenuItem.IAP];
        lobby.Rules.Add(new PanelChooserShopOrLootbox
        {
            Levels = new LevelsToShowLootboxPanel([openingLevel - 1]),
            LootboxPanel = card,
            ShopPanel = specials,
        });
    }

    private static void AddBack(ChestPanel chest)
    {
        var back = chest.Root.AddIconButton("Back", Icons.Back, Place.BottomLeft(120, 130, 150, 130));
        // Takes the animator and the Get button as well, since going back depends on how far the
        // opening has come.
        back.Node.Add(new LootboxShopBackButton { Animator = chest.Animator, GetButton = chest.Buttons.Get });
        chest.Panel.BackButtons.Add(back);
    }

    private static void AddCooldown(ChestPanel chest, LootboxShopCell[] cells, CoroutineRunner clock)
    {
        // Built without a timer, because the page has no chest yet and each card has a timer of
        // its own. The panel is given the countdown for when a chest is picked.
        var countdown = chest.Root.AddCountdown(Place.Bottom(0, 205, 460, 58), timer: null, clock);
        chest.Panel.AdsRemainingTime = countdown;
        // Has to wait until here, as the choice between the ways to open takes the countdown.
        chest.Buttons.ChooseWay(countdown);
        chest.Root.Add(new TimerPanelHider { ColorInitializer = chest.Panel, Time = countdown, Cells = cells });
        chest.Root.Add(new AdsTimerUpdater
        {
            ColorInitializer = chest.Panel,
            AdsButton = chest.Buttons.Advertisement,
            Cells = cells,
        });
    }
}
