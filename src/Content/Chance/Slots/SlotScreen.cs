/*
 * Assembles the slot page from the cabinet, prize popup, presenter and controller, and wires its
 * buttons. The order in AddTo matters: the presenter needs the cabinet and popup, and the x10
 * panel and controller need the presenter. A click on spin goes to the controller's PushRoll and
 * then refreshes the tab's warning. The tab's lock, badge and tutorial hand depend on the player's
 * level and on the saved SlotMachineOpened flag.
 */
namespace LastLift.Content;

/// <summary>The lobby's slot machine page, and the tab that leads to it.</summary>
public static class SlotScreen
{
    private const UIBottomMenu.MenuItem Tab = UIBottomMenu.MenuItem.SLOT;
    private const float StripsPerSecond = 1.5f;
    private const float ButtonsY = 150;

    private static int FirstLevel => LobbySetup.File.Value.TabUnlockLevels[Tab];
    /// <summary>
    /// CurentLvl counts from 0 and FirstLevel from 1, so with a FirstLevel of 5 this turns true at
    /// a CurentLvl of 4.
    /// </summary>
    private static bool IsLevelReached => LevelSystem.Instance.CurentLvl + 1 >= FirstLevel;

    public static void AddTo(Lobby lobby)
    {
        var machine = SlotTables.Machine.Value;
        var page = lobby.AddPage(Tab, "Slots", Theme.Special);
        var cabinet = new SlotCabinet(page.Body, Place.Top(0, -540, 0, 0));
        AddTopPrizes(page.Body, machine);

        var spin = page.Body.AddBlankButton("Spin", Place.Bottom(0, ButtonsY, 480, 200), Theme.Go);
        var presenter = AddPresenter(lobby, spin, cabinet, new SlotPrizePopup(page.Root));
        var controller = page.Root.Add(new SlotMashineController
        {
            Combinations = machine,
            Slots = cabinet.Reels,
            RowSpeed = StripsPerSecond,
            Presenter = presenter,
            Audio = cabinet.Root.Add(new Speaker()),
            Clips = new(
                Coin: Sounds.CoinShower, Drop: Sounds.BigReward, TapSpin: Sounds.LeverPull, NotMoney: Sounds.Denied),
            SlotslGetItemForTime = page.Root.Add(new SlotslGetItemForTime()),
            X10ButtonDisabled = page.Root.Add(new X10ButtonDisabled
            {
                Combinations = machine,
                X10Panel = AddX10(page.Body, presenter),
            }),
        });
        spin.Clicked += controller.PushRoll;
        // AddEntry runs once, here, and builds the tab's lock and badge; only the Refresh of the
        // warning it returns is tied to the click. It is subscribed after PushRoll so that it runs
        // once the roll has been handled.
        spin.Clicked += AddEntry(lobby).Refresh;
        // Subscribed to the page's opening, so the button's text is brought up to date on each
        // visit and not only after a spin.
        page.Shower.OpenPopupRealEvent += presenter.SpinButtomTextChange;

        var tutorial = page.Root.Add(new SlotMachineTutorial
        {
            ShowInTutorial = [spin.AddSpotlight(Texts.Get("slots.tutorial"))],
            EndDailyRewardTutorialButtons = [spin],
        });
        page.Root.Add(new TutorialBackground
        {
            Background = spin.Node.Parent!.Find("Shade")!,
            UiTutorial = tutorial,
            ShowButtons = [lobby.BottomMenu.ButtonOf(Tab)],
            HideButtons = [spin],
        });
        PointAtTab(lobby, tutorial);
    }

    // The tutorial itself begins on the page, which the player may not know has opened.
    private static void PointAtTab(Lobby lobby, SlotMachineTutorial tutorial)
    {
        // Without both the saved flag and the level there is no hand, and nothing is added to the
        // home tutorials that are due.
        if (!MyPlayerSettings.SlotMachineOpened || !IsLevelReached)
            return;

        var hand = lobby.BottomMenu.ButtonOf(Tab).Rect.AddHand(20, 10);
        hand.Add(new TutorialHand { UiTutorial = tutorial });
        // Passes the method itself, so the question is asked when the lobby goes through its list
        // and not while the page is being built.
        lobby.HomeTutorialsDue.Add(tutorial.NeedToShowTutorial);
        // The &= can only switch the hand off: leaving the map hides it, and coming back does not
        // show it again by this handler.
        lobby.BottomMenu.Menu.SwitchTabEvent += tab => hand.Active &= tab == UIBottomMenu.MenuItem.MAP;
    }

    // On the button's own node, which is how it hears the press and the release.
    private static SlotMashinePresenter AddPresenter(
        Lobby lobby, Button spin, SlotCabinet cabinet, SlotPrizePopup prize)
    {
        // Both faces lie in the same place under the word "spin", so the presenter is given the
        // two and must show one at a time.
        var (price, free) = spin.AddSpinFaces(price: 0);
        var coins = RewardFlight.Money(lobby.Ui, (UiRect)lobby.Wallet.MoneyCounter.Find("Icon")!);
        // The same cabinet parts go to the presenter here and to the controller in AddTo, so both
        // work on one set of reels. The coins start from the three reels, listed from left to
        // right, and fly to the lobby wallet's icon.
        return spin.Node.Add(new SlotMashinePresenter
        {
            SlotsLogicList = SlotTables.Machine.Value,
            Anim = cabinet.Animator,
            MoneyText = cabinet.MoneyText,
            ResourceSpawner = coins.Node.Add(new RewardResourceSpawner
            {
                ParticleSystem = coins,
                SpawnPosition = [.. cabinet.Reels.Select(reel => (UiRect)reel.Node)],
            }),
            PopupItems = prize.Looks,
            RewardPopup = prize.Shower,
            TitlePopupBackground = prize.Ribbon,
            TextPopup = prize.Title,
            CountPopup = prize.Count,
            ShowPpParticleSystem = prize.Confetti,
            SpinButton = spin.Face,
            DefaultButtonText = price,
            PriceFace = price.Node.Parent!,
            BottonFree = free,
            Offset = -10,
            BackgroundSlotsMashin = cabinet.PlainBody,
            BackgroundSlotsMashinX10 = cabinet.TenfoldBody,
        });
    }

    // The machine charges nothing extra for x10, so it costs an advertisement here.
    private static UiRect AddX10(UiRect page, SlotMashinePresenter presenter)
    {
        // The panel is returned and not the button, because X10ButtonDisabled works on the panel
        // as a whole while the handlers below only change whether the button is usable.
        var panel = page.Child("X10Panel", Place.BottomRight(-150, ButtonsY, 250, 150));
        var button = panel.AddAdButton("X10", "x10", Place.Fill);
        // Tenfold play starts from the advertisement's completion, not from the press itself.
        button.Node.Add(new AdsButton { OnComplete = () => presenter.ActivateSlotX10(true) });
        // The button follows whichever body is showing: enabling the plain one makes it usable and
        // enabling the tenfold one makes it unusable. This reads the presenter's bodies, so they
        // must be set before AddX10 is called.
        presenter.BackgroundSlotsMashin.Add(
            new OnEnableSceneEvent { OnEnableEvent = () => button.Usable = true });
        presenter.BackgroundSlotsMashinX10.Add(
            new OnEnableSceneEvent { OnEnableEvent = () => button.Usable = false });
        return panel;
    }

    private static void AddTopPrizes(UiRect page, SlotsLogicList machine)
    {
        var row = page.AddRow("Prizes", Place.Bottom(0, 415, 980, 220), spacing: 14);
        // Max throws on an empty array, so combinations without amounts, as a miss may be, must go
        // before the sorting and the cards below.
        var prizes = machine.Combinations_List.Where(combination => combination.Reward_count.Length > 0).ToList();
        var money = prizes.Where(prize => SlotPrizes.IsMoney(prize.Reward_type))
            .OrderBy(prize => prize.Reward_count.Max());
        var items = prizes.Where(prize => SlotPrizes.ItemOf(prize.Reward_type) is not null)
            .OrderBy(prize => prize.Percent);
        // Up to three money prizes come first, by rising largest amount, then up to two items,
        // lowest percent first. A shorter table just gives fewer cards, and a prize that is
        // neither money nor an item gets none.
        foreach (var prize in money.Take(3).Concat(items.Take(2)))
        {
            var isMoney = SlotPrizes.IsMoney(prize.Reward_type);
            var card = row.AddCard($"{prize.Reward_type}", Place.Sized(182, 210), Theme.Deep.Lighter(0.12f));
            // One reel is enough to picture the prize, since the table's check demands the same
            // symbol on all three.
            card.AddImage("Symbol", SlotTables.PictureOf(prize.Slot_1), Place.Top(0, -78, 160, 116));
            var amount =
                isMoney ? $"{prize.Reward_count.Max()}" : Texts.Format("slots.minutes", prize.Reward_count.Max());
            card.AddText(amount, Place.Bottom(0, 48, 160, 50), TextStyle.Body.In(isMoney ? Theme.Money : Color.White));
        }
    }

    /// <summary>From its level on, the tab stays locked until a slot spin has been brought home from a level.</summary>
    private static SlotMachineButtonWarning AddEntry(Lobby lobby)
    {
        var tab = lobby.BottomMenu.ButtonOf(Tab).Rect;
        var warning = new SlotMachineButtonWarning { Warning = tab.AddBadge() };
        // Below the level the warning is returned without being added to the tab, so the caller
        // still has a Refresh to subscribe but no lock is built.
        if (!IsLevelReached)
            return warning;

        // The lock is a sibling of the tab with the same place, added later so that it covers it.
        // Its visibility is set from the saved flag once, when the lobby is built.
        var locked = ((UiRect)tab.Parent!)
            .AddImage("SlotsLocked", Frames.ButtonOf(Theme.Panel), tab.Place, Theme.Muted.Lighter(0.3f)).Rect;
        locked.AddImage("Icon", Art.Lock, Place.Top(0, -58, 104, 104));
        locked.AddText(
            Texts.Get("slots.locked"), Place.Bottom(0, 42, tab.Size.X - 12, 44), TextStyle.Small with { Size = 28 });
        locked.Active = !MyPlayerSettings.SlotMachineOpened;
        tab.Add(new SlotMachineHiderForLevel { LevelsToShow = LevelsToShowPopup.From(FirstLevel) });
        return tab.Add(warning);
    }
}
