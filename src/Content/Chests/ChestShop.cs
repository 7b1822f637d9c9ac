namespace LastLift.Content;

/// <summary>The shop's three chests, and the page on which the one that is picked is opened.</summary>
public static class ChestShop
{
    private const float Spacing = 22;

    /// <param name="list">The shop's column, which the cards join.</param>
    /// <param name="ui">Covers the screen and stays active.</param>
    public static void AddTo(UiRect list, float width, UiRect ui)
    {
        var colors = Enum.GetValues<LootboxKeyColor>();
        var clock = ui.Child("ChestClock").Add(new CoroutineRunner());
        var cards = list.AddColumn("Chests", Place.Sized(width, colors.Length * (ChestCards.Height + Spacing)), Spacing);
        LootboxShopCell[] cells = [.. colors.Select(color => cards.AddChestCard(color, Place.Sized(width, ChestCards.Height), clock))];

        var page = ui.Child("ChestPanel", Place.Fill).Hidden();
        page.Add(new UiLayer { Order = UiOrder.Popup });
        page.AddBackdrop(Theme.Deep);
        var chest = new ChestPanel(page, new LootboxPanel { Shop = cards, LootboxShopCells = cells });
        AddBack(chest);
        AddCooldown(chest, cells, clock);

        ui.Add(new LootboxStarter { LootboxPanel = page, Animator = chest.Animator.Animator });
        page.Add(new LootboxShopContentHider { LootboxPanel = page, Shop = cards });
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
