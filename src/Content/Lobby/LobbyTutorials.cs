/*
 * Hangs two guided walks on buttons that other screens have already built. The methods here place
 * the hints and wire them to tutorial components on the Rules node, which run the walks later. The
 * bottom menu, store and stats screens must exist first, since their cells and buttons are looked
 * up at once.
 */
namespace LastLift.Content;

/// <summary>The walks to the first upgrade and to the first purchase.</summary>
public static class LobbyTutorials
{
    public static void AddTo(Lobby lobby)
    {
        AddUpgradeTutorial(lobby);
        AddStoreTutorial(lobby);
    }

    private static void AddUpgradeTutorial(Lobby lobby)
    {
        var steps = lobby.Rules.Child("UpgradeTutorial");
        var door = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.GUNS);
        // Found by the child's name, so renaming "Upgrade" in the gun cell breaks the lobby's
        // building here.
        var gun = lobby.Store.Guns.Cells[0].Node.Find("Upgrade")!.Require<Button>();
        var damage = lobby.Stats.Lines[0].Price.Button;
        var gunHint = gun.AddSpotlight(Texts.Get("store.hintGun"));
        var lastHint = damage.AddSpotlight(Texts.Get("store.hintDamage"));

        // The walk goes from the armoury tab to the first gun's upgrade button and on to the first
        // stat's price. Each step pairs a spotlight with the button that ends it, and the last
        // uses the ender type.
        steps.Add(new WeaponStatTutorial
        {
            ShowInTutorial = [door.AddSpotlight(Texts.Get("store.hintArmoury"))],
            EndDailyRewardTutorialButtons = [door],
        });
        steps.Add(new WeaponStatTutorial { ShowInTutorial = [gunHint], EndDailyRewardTutorialButtons = [gun] });
        steps.Add(new WeaponStatTutorialEnder
        {
            ShowInTutorial = [lastHint],
            EndDailyRewardTutorialButtons = [damage],
        });
        gunHint.Add(new ShopPanelConditionToShow());
        lastHint.Add(new WeaponStatUpgradeTutorialHider());
        lastHint.Add(new WeaponStatsTutorialHelper { Popup = lobby.Stats.Shower, Hand = lastHint.Find("Hand") });
    }

    // Hands only, with nothing dimmed or locked: the player may rather keep the money for an upgrade.
    private static void AddStoreTutorial(Lobby lobby)
    {
        var store = lobby.Store;
        var door = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.GUNS);
        var home = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.MAP);
        var tab = store.TabOf(TabButtonType.Crosshair).Button;
        // LobbySetup's check has made sure that this item is in the crosshair catalogue.
        var cell = store.Crosshairs.GetCellOnType(LobbySetup.File.Value.StoreTutorialItem)!;
        var list = store.Crosshairs.Node.GetBelow<ScrollView>(includeInactive: true)!;

        // Two switches in a row: the tutorial shows this holder, while ShopTutorialButton gets the
        // hand inside it with a delay of 0.6. The hand is seen once both are active.
        var atDoor = door.Rect.Child("StoreHint", Place.Fill).Hidden();
        var doorHand = atDoor.AddHand(20, 10).Hidden();
        // A switch to whichever tab puts the hint away, not just one to the store.
        lobby.BottomMenu.Menu.SwitchTabEvent += _ => atDoor.Active = false;
        var atTab = tab.Rect.AddHand(40, -10).Hidden();
        tab.Clicked += () => atTab.Active = false;
        var swipe = ((UiRect)store.Crosshairs.Node)
            .AddTag(Texts.Get("store.hintSwipe"), Place.Bottom(0, 100, 480, 64), Theme.Deep).Holder.Hidden();

        var tutorial = lobby.Rules.Add(new ShopTutorial
        {
            PurchasedObjectCell = cell,
            GetButton = cell.PurchaseForMoney,
            ShowWhenTutorial = [atDoor, atTab, cell.PurchaseForMoney.Rect.AddHand(80, -10).Hidden(), swipe],
            DisableWhenTutorial = [],
            CrosshairScrollRect = list,
            SwipeTutorial = swipe,
            BackButton = home,
            BackButtonTutorail = home.Rect.AddHand(20, 10).Hidden(),
        });
        lobby.Rules.Add(new ShopTutorialButton { ShopTutorial = tutorial, Button = doorHand, ShowingDelay = 0.6f });
        // The lambda reads the state when the list is asked; reading it here would freeze the
        // value from building time.
        lobby.HomeTutorialsDue.Add(() => tutorial.TutorialShowing);
    }
}
