namespace LastLift.Content;

/// <summary>The shop's three chests, and the page on which the one that is picked is opened.</summary>
public static class ChestShop
{
    private const float Spacing = 22;

    public static void AddTo(Lobby lobby)
    {
        var colors = Enum.GetValues<LootboxKeyColor>();
        var (ui, clock) = (lobby.Ui, lobby.Runner);
        var room = lobby.Shop.AddSection("Chests", Texts.Get("chests.section"), colors.Length * (ChestCards.Height + Spacing));
        var cards = room.AddColumn("Cards", Place.Fill, Spacing);
        var size = Place.Sized(room.Size.X, ChestCards.Height);
        LootboxShopCell[] cells = [.. colors.Select(color => cards.AddChestCard(color, size, clock))];

        var page = ui.Child("ChestPanel", Place.Fill).Hidden();
        page.Add(new UiLayer { Order = UiOrder.Popup });
        page.AddBackdrop(Theme.Deep);
        var chest = new ChestPanel(page, new LootboxPanel { Shop = cards, LootboxShopCells = cells });
        AddBack(chest);
        AddCooldown(chest, cells, clock);

        ui.Add(new LootboxStarter { LootboxPanel = page, Animator = chest.Animator.Animator });
        page.Add(new LootboxShopContentHider { LootboxPanel = page, Shop = cards });

        var door = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.IAP).Rect;
        door.Add(new LootboxButtonWarning { Warning = door.AddBadge() });
    }

    private static void AddBack(ChestPanel chest)
    {
        var back = chest.Root.AddIconButton("Back", Icons.Back, Place.BottomLeft(120, 130, 150, 130));
        back.Node.Add(new LootboxShopBackButton { Animator = chest.Animator, GetButton = chest.Buttons.Get });
        chest.Panel.BackButtons.Add(back);
    }

    private static void AddCooldown(ChestPanel chest, LootboxShopCell[] cells, CoroutineRunner clock)
    {
        var countdown = chest.Root.AddCountdown(Place.Bottom(0, 205, 460, 58), timer: null, clock);
        chest.Panel.AdsRemainingTime = countdown;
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
