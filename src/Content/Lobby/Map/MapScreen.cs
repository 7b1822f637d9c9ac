/*
 * Builds the map page as a popup whose middle is a horizontally snapping row of cards, one for
 * each map in Campaign.Maps. The constructor does the wiring: AddCard makes the cards,
 * MapsInitializer takes them as its cells, and AddSnapping then sizes the row and makes the
 * carousel. The carousel and Maps are handed together to the components behind the starting
 * position, the league colours and the Go button. Cards, cells and snapping nodes keep the order
 * of InOrder, so an index means the same map in all of them.
 */
namespace LastLift.Content;

/// <summary>The carousel of maps, in the colour of the league in view, with the button that starts the level.</summary>
public sealed class MapScreen
{
    private const float CardWidth = 700;
    private const float CardHeight = 860;
    /// <summary>
    /// Distance between the centres of neighbouring cards, 10 less than CardWidth. AddCard places
    /// by it, AddSnapping widens the row by it and passes it on as PanOffset, so a different step
    /// in one of them would leave the cards off centre.
    /// </summary>
    private const int CardPitch = 690;
    private const float CarouselY = 130;

    private readonly Popup _page;

    public MapScreen(Lobby lobby)
    {
        _page = new Popup(lobby.Ui, "Map");
        Shower = _page.Root.Add(new PopupShower { Animator = _page.Animator });
        // The shower only raises a request, and these two handlers answer it by opening and
        // closing for real. Without them Open and Close would have no one here to carry them out.
        Shower.NeedShowPopup += shower => shower.OpenPopupReal();
        Shower.NeedClosePopup += shower => shower.ClosePopupReal();
        var window = _page.Window;
        var colors = LeagueLooks.Dress(_page);
        var view = window.Child("Carousel", Place.Centre(0, CarouselY, Screen.Width, CardHeight + 80));
        var row = view.Child("Maps", Place.Sized(Screen.Width, CardHeight));
        // The map itself is dropped and only its index is used. Cards start with no picture and an
        // empty name, which are left to MapsInitializer and the setters it gets as Cells.
        MapCellDataSetter[] cards = [.. Campaign.Maps.Value.InOrder().Select((_, index) => AddCard(row, index))];
        Maps = _page.Root.Add(new MapsInitializer
        {
            Chooser = lobby.Leagues,
            Cells = cards,
            ColorInitializer = colors,
            MapsDataScriptable = Campaign.Maps.Value,
        });

        // Comes after the cards, because the width of the row depends on how many there are.
        var carousel = AddSnapping(view, row, cards);
        _page.Root.Add(new SnapScrollingInitializer { SnapScrolling = carousel, MapsInitializer = Maps });
        _page.Root.Add(new MapsColorInitializerUpdater
        {
            ColorInitializer = colors,
            SnapScrolling = carousel,
            MapsInitializer = Maps,
        });
        window.AddIconButton("Previous", Icons.ChevronLeft, Place.Left(76, CarouselY, 104, 130))
            .OnClick(() => carousel.Turn(-1));
        window.AddIconButton("Following", Icons.ChevronRight, Place.Right(-76, CarouselY, 104, 130))
            .OnClick(() => carousel.Turn(1));

        ProgressBar.AddTo(window, Place.Bottom(0, 530, 760, 100));
        var go = window.AddButton("Go", Texts.Get("lobby.go"), Place.Bottom(0, 190, 560, 200));
        go.Rect.Pulsing().AddTag(HomeScreen.NextLevelText, Place.Top(0, 14, 300, 64), Theme.Deep, "Level");
        _page.Root.Add(new MapGoButton
        {
            Button = go,
            MapsInitializer = Maps,
            SnapScrolling = carousel,
            UiMenu = lobby.Menu,
        });
        window.AddIconButton("Back", Icons.Back, Place.BottomLeft(110, 170, 140, 140), Theme.Danger).OnClick(Close);
    }

    public MapsInitializer Maps { get; }

    /// <summary>Opens at once, outside the queue of popups.</summary>
    public PopupShower Shower { get; }

    public void Open() => Shower.OpenPopup();

    public void Close() => Shower.ClosePopup();

    private static SnapScrolling AddSnapping(UiRect view, UiRect row, MapCellDataSetter[] cards)
    {
        // The row's origin stays under the first card, and its ends leave the outer cards in the middle of the screen.
        var width = Screen.Width + CardPitch * (cards.Length - 1);
        // Pivot times width gives Screen.Centre.X again, which is where AddCard puts card 0. With
        // three cards the row is Screen.Width + 1380 wide, and with one it is exactly a screen
        // wide.
        row.Place = Place.Sized(width, CardHeight) with { Pivot = new Vector2(Screen.Centre.X / width, 0.5f) };
        return view.Add(new SnapScrolling
        {
            ScrollRect = view.Add(new ScrollView { Content = row, Horizontal = true, WheelStep = 0 }),
            Cells = [.. cards.Select(card => card.Node)],
            PanOffset = CardPitch,
            ScaleOffset = 0.4f,
            SnapSpeed = 15,
            ScaleSpeed = 15,
        });
    }

    private static MapCellDataSetter AddCard(UiRect row, int index)
    {
        // Card 0 sits half a screen from the row's left end and card 2 sits 1380 further on, which
        // is the spacing that AddSnapping allows for.
        var place = Place.Left(Screen.Centre.X + index * CardPitch, 0, CardWidth, CardHeight);
        var card = row.AddImage($"Map{index + 1}", Frames.WhiteCard, place);
        // A 650 square centred 350 below the top edge, which leaves the same margin of 25 above it
        // and at both sides, and 185 below it for the name.
        var picture = card.Rect.AddImage("Picture", null, Place.Top(0, -CardWidth / 2, CardWidth - 50, CardWidth - 50));
        var done = picture.Rect.AddCounter("Done", Art.Star, Place.TopRight(-124, -60, 200, 70));

        // Added after the star counter, so that it covers the counter as well as the picture. It
        // stays hidden until the card's MapCellLocker, which lists it in EnableWhenLocked, shows
        // it.
        var cover =
            picture.Rect.AddImage("Locked", Frames.Rounded, Place.Fill, Theme.Dim.WithAlpha(0.6f)).Rect.Hidden();
        cover.AddImage("Lock", Art.Lock, Place.Centre(0, 90, 230, 230));
        cover.AddText(Texts.Get("lobby.finishLevels"), Place.Centre(0, -90, 600, 60));

        var tint = card.Node.Add(new ColorImageSetter { Image = card, HeaderColorScriptable = LeagueLooks.Colors });
        return card.Node.Add(new MapCellDataSetter
        {
            Image = picture,
            Name = card.Rect.AddText("", Place.Bottom(0, 102, CardWidth - 70, 120), TextStyle.Title, "Name"),
            TmpLevelCompleted = done,
            LevelCompletedTemplate = "{0}/{1}",
            TmpLockText = cover.AddText("", Place.Centre(0, -150, 600, 60)),
            Locker = card.Node.Add(new MapCellLocker { EnableWhenLocked = [cover] }),
            ColorInitializer = card.Node.Add(new ColorInitializer { InitializingItems = [tint] }),
        });
    }
}
