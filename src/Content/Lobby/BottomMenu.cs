/*
 * The constructor turns the Tabs table into a hidden window and a bar button for each entry, and
 * hands both sets to one UIBottomMenu, which the rest of the lobby reaches through Menu. A click
 * goes from the button to its UIBottomMenuItem. Captions and unlock levels come from the texts and
 * the lobby's content file, so both must be loaded first.
 */
using MenuItem = LastLift.Meta.UIBottomMenu.MenuItem;

namespace LastLift.Content;

/// <summary>
/// The five tabs along the foot of the lobby. Their buttons are named after their <see cref="MenuItem"/>.
/// </summary>
public sealed class BottomMenu
{
    public const float Height = 210;

    private const float TabWidth = 204;

    /// <summary>
    /// The order here is the order on the bar from left to right, and that of the window and item
    /// arrays. The first entry also gets the "store.free" tag, because the constructor puts it on
    /// items[0].
    /// </summary>
    private static readonly (MenuItem Item, Picture Icon)[] Tabs =
    [
        (MenuItem.IAP, Art.Chest(LootboxKeyColor.Yellow)),
        (MenuItem.GUNS, Art.Armoury),
        (MenuItem.MAP, Art.Map),
        (MenuItem.SLOT, Art.SlotMachine),
        (MenuItem.LOBBY, Art.Camp),
    ];

    public BottomMenu(UiRect ui)
    {
        UIMenuTabWindow[] windows = [.. Tabs.Select(tab => AddWindow(ui, tab.Item))];

        var bar = ui.Child("Menu", Place.Bottom(0, Height / 2, Screen.Width, Height));
        bar.Add(new UiLayer { Order = UiOrder.Menu });
        // Negative insets push the panel 60 past the sides and the foot of the bar, leaving only
        // its top edge in line with it.
        bar.AddPanel("Bar", Place.Inset(left: -60, right: -60, bottom: -60), Theme.Deep);
        var row = bar.Child("Tabs", Place.Inset(top: 10));
        UIBottomMenuItem[] items = [.. Tabs.Select((tab, index) => AddTab(row, tab.Item, tab.Icon, index))];

        var alert =
            items[0].ItemButton.Rect.AddTag(Texts.Get("store.free"), Place.Top(-10, 4, 150, 50), Theme.Danger, "Alert");
        Menu = bar.Add(new UIBottomMenu
        {
            MenuTabs = windows,
            MenuItems = items,
            LockItemSprite = Art.Lock,
            SelectSprite = Frames.ButtonOf(Theme.Reward),
            DefaultSprite = Frames.ButtonOf(Theme.Panel),
            Alert = alert.Holder,
        });
        // Starts at the tab's own unlock level, so the tag's range follows the content file. Menu
        // must be assigned before this line, which reads the tag back from it.
        Menu.Alert.Add(new ButtonHiderForLevel { LevelsToShow = LevelsToShowPopup.From(items[0].UnLockLevel) });
    }

    public UIBottomMenu Menu { get; }

    /// <summary>Covers the screen, and is active while its tab is the current one.</summary>
    public UiRect WindowOf(MenuItem tab) => (UiRect)Menu.MenuTabs.First(window => window.Type == tab).Node;

    /// <summary>
    /// Throws if the tab has no entry in Tabs, as WindowOf does.
    /// </summary>
    public Button ButtonOf(MenuItem tab) => Menu.MenuItems.First(item => item.MenuItem == tab).ItemButton;

    private static UIMenuTabWindow AddWindow(UiRect ui, MenuItem tab) =>
        ui.Child($"{tab}Window", Place.Fill).Hidden().Add(new UIMenuTabWindow { Type = tab });

    private static UIBottomMenuItem AddTab(UiRect row, MenuItem tab, Picture icon, int index)
    {
        // The 2 is the index of the middle tab of five: index 0 lands at -424, index 2 at 0 and
        // index 4 at 424, so the row is 1052 wide. Another number of tabs needs another middle.
        var button =
            row.AddBlankButton($"{tab}", Place.Centre((index - 2) * (TabWidth + 8), 0, TabWidth, 176), Theme.Panel);
        // Shared by the tab's name and its lock text, which would overlap if both were shown.
        var caption = Place.Bottom(0, 42, TabWidth - 16, 44);
        var lockText = button.Rect.AddText("", caption, TextStyle.Small with { Size = 28 }, "LockLevel");
        var item = button.Node.Add(new UIBottomMenuItem
        {
            MenuItem = tab,
            Name = Texts.Get($"lobby.tab{tab}"),
            UnLockLevel = LobbySetup.File.Value.TabUnlockLevels[tab],
            IconImage = button.Rect.AddImage("Icon", icon, Place.Top(0, -54, 132, 132)),
            IconSprite = icon,
            ItemName = button.Rect.AddText("", caption, TextStyle.Small),
            LockLevel = lockText.Node,
            LockLevelText = lockText,
            ItemButton = button,
            BGImage = button.Face,
        });
        button.Clicked += item.ClickItem;
        return item;
    }
}
