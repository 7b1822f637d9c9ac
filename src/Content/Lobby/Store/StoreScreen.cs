/*
 * Builds the store page once, in its constructor, and then leaves the work to the components it
 * has wired together. TabList drives both the tab buttons and the panels. Each panel fills a
 * scrolling list with cells from the catalogue, registers its grid in _grids and sends selections
 * to the shared preview. The order of the constructor matters: the preview comes before the
 * panels, and the tabs and grids come before the opener, the helicopter chooser and the badges
 * that look them up.
 */
namespace LastLift.Content;

/// <summary>The armoury: a live preview over four tabs of guns, helicopters and crosshairs.</summary>
public sealed class StoreScreen
{
    private const float PreviewHeight = 400;
    private const float TabsHeight = 130;

    /// <summary>
    /// The order here is the order on screen, and the first entry is the panel that starts open. A
    /// null category marks the tab that mixes categories, whose items come from the lobby setup
    /// instead of one catalogue.
    /// </summary>
    private static readonly (TabButtonType Type, StoreContentType? Category, Picture Icon)[] TabList =
    [
        (TabButtonType.Gun, StoreContentType.Gun, Icons.Gun),
        (TabButtonType.Helicopter, StoreContentType.Helicopter, Icons.Helicopter),
        (TabButtonType.Crosshair, StoreContentType.Crosshair, Icons.Crosshair),
        (TabButtonType.Best, null, Icons.Star),
    ];

    private readonly Lobby _lobby;
    private readonly UiRect _content;
    private readonly StorePreview _preview;
    /// <summary>
    /// Filled by AddPanel, one grid for each tab. The grid properties below throw if they are read
    /// before the panels are built.
    /// </summary>
    private readonly Dictionary<TabButtonType, StoreContentCells> _grids = [];

    public StoreScreen(Lobby lobby)
    {
        _lobby = lobby;
        Page = lobby.AddPage(UIBottomMenu.MenuItem.GUNS, "Store");
        var shelves = Page.Body.Child("Shelves", Place.Fill).Hidden();
        Page.Root.Add(new StorePanelShower { StorePanel = shelves });

        // Asleep while the store is closed: cells refresh, and badges count as seen, when they are switched on.
        _content = shelves.Child("Content", Place.Fill).Hidden();
        Page.Shower.OpenPopupRealEvent += () => _content.Active = true;
        Page.Shower.ClosePopupRealEvent += () => _content.Active = false;
        Page.Shower.ClosePopupRealEvent += lobby.Wallet.Buttons.ShowOutShopButtons;
        _content.Add(new ShopButtonShower { Hider = lobby.Wallet.Buttons });
        // The vertical offset is that of the centre, so -200 with a height of 400 covers the top
        // 400 units. The tab row, centred at -465, covers the next 130, and the panels begin 6
        // units below that, at 536.
        _preview = new StorePreview(_content, Place.Top(0, -PreviewHeight / 2, Screen.Width, PreviewHeight));

        var row = _content.AddRow(
            "Tabs", Place.Top(0, -PreviewHeight - TabsHeight / 2, Screen.Width, TabsHeight), spacing: 14);
        Tabs = row.Add(new StoreTabButtons { Buttons = [.. TabList.Select(tab => AddTab(row, tab.Type, tab.Icon))] });
        // The spread runs AddPanel for each tab at once, so _grids is complete from here on.
        // AddPanel also hands out _preview.Show, so the preview must already exist.
        ShopPanel[] panels = [.. TabList.Select(tab => AddPanel(tab.Type, tab.Category))];
        Opener = Page.Root.Add(new ShopPanelOpener
        {
            StoreTabButtons = Tabs,
            StoreContentPanels = Page.Root.Add(new StoreContentPanels { Panels = panels, Buttons = Tabs }),
            GunsButton = TabOf(TabButtonType.Gun),
            HelicoptersButton = TabOf(TabButtonType.Helicopter),
        });
        Crosshairs.Node.Add(new CrosshairFirstRefresher { CrosshairCells = Crosshairs });
        Page.Root.Add(new HelicopterChooser
        {
            Helicopter = lobby.Backdrop.Helicopter,
            HelicopterCells = [Helicopters, Best],
            ItemsForTimeUpdater = lobby.Scene.GetBelow<ItemsForTimeUpdater>()!,
        });

        var door = lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.GUNS);
        ShopButton = door.Node.Add(new ShopButton { OnClick = Page.Shower.OpenPopup });
        // Makes one badge for each value of StoreContentType. A new value therefore needs its own
        // row in TabList, or TabTypeOf throws here while the lobby is being built.
        Page.Root.Add(new ShopWarning
        {
            ShopButtonWarningImage = door.Rect.AddBadge(),
            WarningButtons = [.. Enum.GetValues<StoreContentType>().Select(AddBadge)],
        });
    }

    public LobbyPage Page { get; }
    public StoreTabButtons Tabs { get; }
    public ShopPanelOpener Opener { get; }
    public ShopButton ShopButton { get; }

    public StoreContentCells Guns => _grids[TabButtonType.Gun];
    public StoreContentCells Helicopters => _grids[TabButtonType.Helicopter];
    public StoreContentCells Crosshairs => _grids[TabButtonType.Crosshair];
    public StoreContentCells Best => _grids[TabButtonType.Best];
    public StoreContentCells[] Grids => [.. _grids.Values];

    public StoreContentCells GridOf(StoreContentType category) => _grids[TabTypeOf(category)];

    public TabButton TabOf(TabButtonType type) => Tabs.Buttons.First(tab => tab.Type == type);

    /// <summary>
    /// The null category of the Best tab equals no real category, so this never returns Best.
    /// </summary>
    private static TabButtonType TabTypeOf(StoreContentType category) =>
        TabList.First(tab => tab.Category == category).Type;

    private static TabButton AddTab(UiRect row, TabButtonType type, Picture icon)
    {
        var button = row.AddBlankButton($"{type}Tab", Place.Sized(246, 116), Theme.Deep);
        button.Rect.AddImage("Icon", icon, Place.Top(0, -32, 64, 64));
        var name = button.Rect.AddText(Texts.Get($"store.tab{type}"), Place.Bottom(0, 38, 226, 40), TextStyle.Small);
        return button.Node.Add(new TabButton
        {
            Type = type,
            Button = button,
            Image = button.Face,
            ActiveSprite = Frames.ButtonOf(Theme.Info),
            DisableSprite = Frames.ButtonOf(Theme.Panel.Mix(Theme.Deep, 0.6f)),
            ActiveScale = new Vector3(1.06f, 1.06f, 1),
            NameGradient = name.Node.Add(new Gradient { Second = Theme.Money }),
        });
    }

    private ShopPanel AddPanel(TabButtonType type, StoreContentType? category)
    {
        var panel = _content.AddWell(
            $"{type}Panel", Place.Inset(left: 12, top: PreviewHeight + TabsHeight + 6, right: 12, bottom: -40));
        // Only the panel of the first tab starts switched on, which must agree with the order of
        // TabList.
        panel.Active = type == TabList[0].Type;
        var list = panel.AddList("List", Place.Inset(top: 4, bottom: 30), columns: 3, spacing: 18, padding: 26);
        var entries = category is { } own
            ? StoreCatalogues.Of(own).Data
            : LobbySetup.File.Value.BestItems.Select(StoreCatalogues.EntryOf);
        // True sorts after false, so descending order puts the default items first. The sort is
        // stable: the others keep the order of their source.
        var cells = entries.OrderByDescending(entry => entry.IsDefault)
            .Select(entry => StoreCell.Add(list.Content, entry, _lobby.Wallet, live: category is null))
            .ToArray();

        var purchaseSound = Page.Root.AddSpeaker(Sounds.Purchase);
        var grid = _grids[type] = panel.Add(category is null
            ? new BestStoreContentCells { Cells = cells, Source = purchaseSound }
            : new StoreContentCells { Cells = cells, Source = purchaseSound });

        // Both a selection in the grid and a plain click on a cell lead to the preview. When both
        // come for the same item, Show drops the second.
        grid.CellSelected += _preview.Show;
        foreach (var cell in cells)
            cell.Select.Clicked += () => _preview.Show(cell.Type);
        // The mixed tab previews its first cell whenever its panel is switched on, so the list of
        // best items must not be empty.
        if (category is null)
            panel.Add(new OnEnableSceneEvent { OnEnableEvent = () => _preview.Show(cells[0].Type) });
        return panel.Add(new ShopPanel { Type = type });
    }

    /// <summary>
    /// The badge image sits on the tab, but the helper sits on the grid's node, so it is switched
    /// on and off with that category's panel.
    /// </summary>
    private ShopWarningButton AddBadge(StoreContentType category) => Page.Root.Add(new ShopWarningButton
    {
        ButtonType = category,
        WarningImage = TabOf(TabTypeOf(category)).Button.Rect.AddBadge(),
        Helper = GridOf(category).Node.Add(new ShopWarningButtonHelper()),
    });
}
