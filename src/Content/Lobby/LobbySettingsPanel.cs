/*
 * Builds the settings popup with the gear that opens it, and a developer panel that gives money
 * and rockets, wipes stored settings or steps the progress back. AddTo returns the menu that the
 * gear switches, which the lobby keeps. The wallet must exist first: its row places the gear, and
 * its spawner pays the developer's money.
 */
namespace LastLift.Content;

/// <summary>The lobby's settings, with the developer panel hidden behind the version number.</summary>
public static class LobbySettingsPanel
{
    public static UIMenu AddTo(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Settings", Texts.Get("lobby.settings"), 900, Theme.Info, UiOrder.Dialog);
        // The menu sits on the Rules node and not on the popup, so it stays active to open the
        // popup while that is closed.
        var menu = lobby.Rules.Add(new UIMenu
        {
            PauseAnimator = popup.Animator,
            Es = lobby.Rules.Add(new PointerGate()),
        });

        var gear =
            lobby.Ui.AddIconButton("OpenSettings", Icons.Settings, Place.TopRight(-84, LobbyWallet.RowY, 108, 108));
        // A layer of its own gives the gear the menu's drawing order in place of the one it would
        // share with the lobby's pages.
        gear.OnClick(menu.SwitchShowSettings).Node.Add(new UiLayer { Order = UiOrder.Menu });
        var close = popup.Window.AddCloseButton().Node;
        close.Add(new SettingsCloseButton { SettingsSoundSource = popup.Root.AddSpeaker(Sounds.Pop) });
        popup.Root.Add(new SettingsPanelConfig { BackArrowButton = close });

        popup.Body.AddSettingSwitches(Place.Top(0, -240, 840, 450));
        popup.Body.AddButton(
            "Privacy", Texts.Get("lobby.privacy"), Place.Bottom(0, 150, 560, 120), Theme.Info, Icons.Shield)
            .Node.Add(new KVPrivacyPolicyButton());
        if (Links.Current.Homepage != "")
        {
            popup.Body.AddIconButton("Homepage", Icons.Language, Place.BottomRight(-70, 150, 120, 120))
                .Node.Add(new LinkButton { Link = Links.Current.Homepage });
        }

        var version = Texts.Format("lobby.version", typeof(Lobby).Assembly.GetName().Version!.ToString(3));
        var opener =
            popup.Body.AddText(version, Place.Bottom(0, 30, 400, 60), TextStyle.Note with { Size = 30 }, "Version");
        AddDeveloperPanel(lobby, opener.Node.Add(new Button { PressesIn = false }));
        return menu;
    }

    /// <summary>
    /// The last button gets two click handlers, added in the order they have to run: reset, then
    /// reload. Swapped, the lobby would load the old progress.
    /// </summary>
    private static void AddDeveloperPanel(Lobby lobby, Button opener)
    {
        // Both amounts feed the button's label as well as the payment, so the two can't drift
        // apart.
        const int money = 20000;
        const int rockets = 10;
        var root = lobby.Ui.Child("Developer", Place.Fill);
        root.Add(new UiLayer { Order = UiOrder.Dialog });
        root.AddDim();
        var panel = root.AddPanel("Panel", Place.Sized(800, 850)).PoppingIn();
        panel.AddRibbon(Texts.Get("lobby.developer"), Place.Top(0, -6, 640, 146), Theme.Muted);
        panel.AddCloseButton().OnClick(() => root.Active = false);

        var column = panel.AddColumn("Actions", Place.Inset(top: 60), spacing: 30);
        var row = Place.Sized(620, Theme.ButtonHeight);
        var moneyButton = column.AddButton("AddMoney", $"+{money}", row, Theme.Go, Art.Coin);
        var rocketsButton = column.AddButton("AddRockets", $"+{rockets}", row, Theme.Go, Art.Rocket);
        var wipe = column.AddButton("Wipe", Texts.Get("lobby.wipe"), row, Theme.Danger, Icons.Bin);
        wipe.Node.Add(new ResetStoredSettingsButton());
        // Kept on Rules because closing the panel deactivates its root, and a component there
        // would go to sleep with it.
        lobby.Rules.Add(new DevelopmentPanel
        {
            Panel = root,
            ShowDevelopmentPanelButton = opener,
            MoneyButton = moneyButton,
            MoneyCount = money,
            MoneySpawner = lobby.Wallet.MoneySpawner,
            SpawnPoint = moneyButton.Rect,
            AddRocketsButton = rocketsButton,
            RocketCountToAdd = rockets,
            ResetPrefsButton = wipe,
        });

        // The lobby reads the player's progress only as it loads.
        column.AddButton("StepBack", Texts.Get("lobby.stepBack"), row, Theme.Danger, Icons.Retry)
            .OnClick(root.Add(new MapProgressReseter()).ResetProgress)
            .OnClick(LevelSystem.Instance.LoadLobby);
    }
}
