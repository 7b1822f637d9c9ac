using MenuItem = LastLift.Meta.UIBottomMenu.MenuItem;

namespace LastLift.Content;

/// <summary>The lobby while it is being built: its fixed screens, and the places where features add theirs.</summary>
public sealed class Lobby
{
    /// <summary>The room that the wallet takes at the top of every page.</summary>
    public const float TopBarHeight = 170;

    public Lobby()
    {
        Scene = SceneBasics.NewScene(LevelSystem.LobbyScene);
        Rules = Scene.Child("Rules");
        Rules.Add(new InAppPrices());
        Rules.Add(new PrefsForTesting());
        Rules.Add(new LobbyLoadEnder());
        Runner = Rules.Add(new CoroutineRunner());
        Popups = Rules.Add(new PopupStack { Helper = Rules.Add(new PopupHelper()) });
        Leagues = Rules.Add(new LeagueChooser { MapsDataScriptable = Campaign.Maps.Value });
        Ui = UiLayer.Create("Lobby", UiOrder.Screen);
        Scene.Adopt(Ui);

        BottomMenu = new BottomMenu(Ui);
        Wallet = new LobbyWallet(this);
        Menu = LobbySettingsPanel.AddTo(this);
        Map = new MapScreen(this);
        Home = new HomeScreen(this);
        Backdrop = new LobbyBackdrop(this);
        Store = new StoreScreen(this);
        Stats = new StatsScreen(this);
        Shop = new ShopScreen(this);
    }

    public Node Scene { get; }

    /// <summary>An always active node for components that belong to no screen.</summary>
    public Node Rules { get; }

    /// <summary>The parent for popups.</summary>
    public UiRect Ui { get; }

    public CoroutineRunner Runner { get; }
    public PopupStack Popups { get; }
    public LeagueChooser Leagues { get; }
    public UIMenu Menu { get; }
    public BottomMenu BottomMenu { get; }
    public LobbyWallet Wallet { get; }
    public HomeScreen Home { get; }
    public MapScreen Map { get; }
    public LobbyBackdrop Backdrop { get; }
    public StoreScreen Store { get; }
    public StatsScreen Stats { get; }
    public ShopScreen Shop { get; }

    /// <summary>
    /// Whether a tutorial that points at the home screen is due at this visit, one for each such tutorial. Asked as
    /// the lobby settles by a tutorial that dims the whole screen, which then waits for a visit of its own.
    /// </summary>
    public List<Func<bool>> HomeTutorialsDue { get; } = [];

    /// <summary>Makes a popup take its turn in the lobby's queue; it opens when its shower is asked to.</summary>
    public PopupShower Queue(Popup popup)
    {
        var shower = popup.Root.Add(new PopupShower { Animator = popup.Animator });
        Popups.Popups.Add(shower);
        return shower;
    }

    /// <summary>
    /// A full-screen page between the wallet and the bottom menu, which a tab opens and leaving it closes.
    /// </summary>
    public LobbyPage AddPage(MenuItem tab, string name, Color? color = null)
    {
        var popup = new Popup(Ui, name, UiOrder.Page);
        popup.MakeOpaque(color);
        var shower = Queue(popup);
        shower.NeedToHideAllIcons = false;

        var window = BottomMenu.WindowOf(tab);
        BottomMenu.Menu.SwitchTabEvent += opened =>
        {
            if (opened == tab)
                shower.OpenPopup();
            else
                shower.ClosePopup();
        };
        shower.OpenPopupRealEvent += () =>
        {
            if (!window.Active)
                BottomMenu.Menu.OpenItemMenu(tab);
        };

        var room = Place.Inset(top: TopBarHeight, bottom: BottomMenu.Height);
        return new LobbyPage(popup.Root, popup.Window.Child("Page", room), shower);
    }

    /// <summary>Returns the scene, once every feature has been added.</summary>
    public Node Finish()
    {
        AddAdvertisementTriggers();

        // Last in the tree, so that the menu opens its first tab when everything else has woken.
        Scene.Child("Opening").Add(new OnEnableSceneEvent { OnEnableEvent = BottomMenu.Menu.Init });
        return Scene;
    }

    // These only offer the advertisements a moment; the service keeps them far apart.
    private void AddAdvertisementTriggers()
    {
        Rules.Add(new AdsHelper());
        Rules.Add(new AdsBannerShower());
        Rules.Add(new KVBannerShower { Stack = Popups });
        Rules.Add(new InterstitialStarter());
        Home.Start.StartButton.Node.Add(new InterstitialStartButton());
        Home.Start.StartButton.Node.Add(new BannerButtonHider());
        var timer = Rules.Add(new InterstitialTimer { PopupStack = Popups });
        BottomMenu.Menu.SwitchTabEvent += _ => timer.OnRefreshCooldownButtonClick();
    }
}

/// <summary>A page of the lobby. Like a popup's, its components are awake while it is closed.</summary>
/// <param name="Root">Covers the screen.</param>
/// <param name="Body">The free room: 1080 wide and 1540 high.</param>
/// <param name="Shower">Opening it also turns the bottom menu to the page's tab.</param>
public sealed record LobbyPage(UiRect Root, UiRect Body, PopupShower Shower);
