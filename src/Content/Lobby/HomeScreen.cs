namespace LastLift.Content;

/// <summary>
/// What lies over the backdrop on the middle tab: the progress, the start button and the side buttons.
/// </summary>
public sealed class HomeScreen
{
    private const float SideButtonSize = 168;

    private readonly UiRect _left;
    private readonly UiRect _right;

    public HomeScreen(Lobby lobby)
    {
        // Not in the tab's window, which sleeps while the scene wakes: the badges here must hear of everything.
        Root = lobby.Ui.Child("Home", Place.Fill);
        var group = Root.Add(new UiGroup());
        lobby.BottomMenu.Menu.SwitchTabEvent += tab => group.Alpha = tab == UIBottomMenu.MenuItem.MAP ? 1 : 0;

        var mapName = Root.AddText("", Place.Top(0, -222, 800, 80), TextStyle.Title with { Size = 64 }, "MapName");
        Root.Add(new MapNameText { MapsInitializer = lobby.Map.Maps, TmpText = mapName });
        ProgressBar.AddTo(Root, Place.Top(0, -330, 640, 90));
        _left = AddSide("Left", Place.TopLeft(108, -930, SideButtonSize, 1000));
        _right = AddSide("Right", Place.TopRight(-108, -930, SideButtonSize, 1000));

        var start = Root.AddButton(
            "Play", Texts.Get("lobby.play"), Place.Bottom(0, BottomMenu.Height + 150, 560, 200), Theme.Go);
        start.Rect.Pulsing().AddTag(NextLevelText, Place.Top(0, 14, 300, 64), Theme.Deep, "Level");
        Start = Root.Add(new MapOrPopupShower { StartButton = start, UiMenu = lobby.Menu, ShowMap = lobby.Map.Open });
    }

    public UiRect Root { get; }

    /// <summary>A popup added to its list waits for the start button, and closing it starts the level.</summary>
    public MapOrPopupShower Start { get; }

    internal static string NextLevelText => Texts.Format("lobby.level", LevelSystem.Instance.CurentLvl + 1);

    /// <summary>A button in the left column, which holds rewards. Each column has room for five.</summary>
    public Button AddLeftButton(string name, Picture icon, string caption) => AddButton(_left, name, icon, caption);

    /// <summary>A button in the right column, which holds chances and offers.</summary>
    public Button AddRightButton(string name, Picture icon, string caption) => AddButton(_right, name, icon, caption);

    private static Button AddButton(UiRect side, string name, Picture icon, string caption)
    {
        var button = side.AddBlankButton(name, Place.Sized(SideButtonSize - 16, SideButtonSize - 12), Theme.Panel);
        button.Rect.AddImage("Icon", icon, Place.Centre(0, 20, 142, 142));
        button.Rect.AddText(caption, Place.Bottom(0, 18, SideButtonSize + 36, 66), TextStyle.Small with { Size = 30 });
        return button;
    }

    private UiRect AddSide(string name, Place place) =>
        Root.Child(name, place).Add(new StackLayout { Vertical = true, Spacing = 44, Bias = 0 }).Rect;
}
