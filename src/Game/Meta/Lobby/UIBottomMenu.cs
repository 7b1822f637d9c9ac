/*
 * Switches the lobby between tabs, pairing each window with a button by MenuItem. Init has to run
 * before a tab can be opened: it collects the buttons, initialises the windows and opens the map.
 * Unlocked buttons then lead to OpenItemMenu, which moves both the window and the highlight.
 */
namespace LastLift.Meta;

/// <summary>The row of buttons along the lobby's foot, which keeps one tab's window open.</summary>
public sealed class UIBottomMenu : Singleton<UIBottomMenu>
{
    private readonly Dictionary<MenuItem, UIMenuTabWindow> _itemsTab = [];
    private readonly Dictionary<MenuItem, UIBottomMenuItem> _items = [];
    private MenuItem _currentItem = MenuItem.MAP;

    public event Action<MenuItem>? SwitchTabEvent;

    public enum MenuItem
    {
        MAP = 0,
        GUNS = 1,
        SLOT = 2,
        IAP = 3,
        LOBBY = 4,
    }

    public required UIMenuTabWindow[] MenuTabs { get; init; }
    public required UIBottomMenuItem[] MenuItems { get; init; }
    public required Picture LockItemSprite { get; init; }
    public required Picture SelectSprite { get; init; }
    public required Picture DefaultSprite { get; init; }

    /// <summary>Draws the eye to the offers' tab until that is opened.</summary>
    public required Node Alert { get; init; }

    public void Init()
    {
        foreach (var item in MenuItems)
        {
            // Add throws if two buttons share a MenuItem, so each needs its own.
            _items.Add(item.Init(LockItemSprite, this), item);
            item.DefaultState(DefaultSprite);
        }

        foreach (var tab in MenuTabs)
            tab.Init();
        // The map's window must have been registered through AddToDictionary by now, or the lookup
        // throws.
        OpenItemMenu(MenuItem.MAP);
    }

    public void AddToDictionary(MenuItem menu, UIMenuTabWindow window) => _itemsTab.Add(menu, window);

    public void OpenItemMenu(MenuItem menu)
    {
        // Closing comes before opening, so choosing the current tab again, as Init does with MAP,
        // leaves it open and highlighted.
        _itemsTab[_currentItem].Close();
        _items[_currentItem].DefaultState(DefaultSprite);
        _itemsTab[menu].Open();
        _items[menu].SelectState(SelectSprite);
        _currentItem = menu;
        // Raised after _currentItem is updated, and also when the same tab is chosen again.
        SwitchTabEvent?.Invoke(menu);
        if (menu == MenuItem.IAP)
            Alert.Active = false;
    }

    public void BackToHome() => OpenItemMenu(MenuItem.MAP);
}
