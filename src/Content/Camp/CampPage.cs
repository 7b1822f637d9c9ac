/*
 * Builds the camp's page in the lobby: a small 3D studio shown as a picture, and below it a row of
 * cards. The vehicle, the base and the guard each get a spot on the roof and go to LobbyPresenter
 * as its items, along with one card for each LobbyManager.Item; both sides carry that item as
 * their Type. A card's button works through LobbyUpgradeControl, which reports success or refusal,
 * and the card places its icon and marks whenever it is drawn.
 */
namespace LastLift.Content;

/// <summary>The lobby's page with the camp on its roof, and a card for building up each showpiece.</summary>
public static class CampPage
{
    /// <summary>
    /// Marks are made once for each card, so this bounds the steps that a slider can mark.
    /// </summary>
    private const int MostMarks = 12;

    public static void AddTo(Lobby lobby)
    {
        var page = lobby.AddPage(UIBottomMenu.MenuItem.LOBBY, "Camp", Palette.Sky).Body;
        page.AddRibbon(Texts.Get("camp.title"), Place.Top(0, -100, 700, 140), Theme.Info);
        // Rendered at three quarters of the size it is shown at, 810 by 720 for 1080 by 960. Keep
        // the two in proportion, or the camp looks stretched.
        var studio = page.Child("Studio")
            .Add(new Studio(810, 720) { Focus = Vector3.Up * 1.6f, Span = 22.5f, Pitch = 24 });
        page.AddImage("Camp", studio.Picture, Place.Centre(0, 130, 1080, 960));
        var roof = studio.Node.Adopt(CampProps.Roof.ToNode("Roof"));
        // The spots are children of the roof and turn with it. Positions and yaws below are in the
        // roof's own axes: the vehicle at (5.4, 3.6) in x and z ends up at (-5.4, -3.6).
        roof.LocalAngles = new Vector3(0, 180, 0);

        var cards = page.AddRow("Upgrades", Place.Bottom(0, 190, 1020, 290), spacing: 18);
        lobby.Rules.Add(new LobbyManager());
        var presenter = lobby.Rules.Add(new LobbyPresenter
        {
            Items = [AddVehicle(roof), AddBase(roof), AddGuard(roof)],
            Buttons = [.. Enum.GetValues<LobbyManager.Item>().Select(item => AddCard(cards, item))],
        });
        // Comes last, because it looks at once for a card whose state is Free, and so needs the
        // cards and the presenter in place.
        CampTutorial.AddTo(lobby, presenter.Buttons);
    }

    private static Node Spot(Node roof, string name, Vector3 position, float yaw)
    {
        var spot = roof.Child(name, position);
        spot.LocalAngles = new Vector3(0, yaw, 0);
        return spot;
    }

    private static LobbyItemVehicle AddVehicle(Node roof)
    {
        var spot = Spot(roof, "Vehicle", new Vector3(5.4f, 0, 3.6f), yaw: -32);
        return spot.Add(new LobbyItemVehicle
        {
            Type = LobbyManager.Item.Vehicle,
            Car = [.. CampVehicles.Build().Select(spot.Adopt)],
            UpEffect = CampSparks.AddTo(spot, radius: 2.5f),
        });
    }

    private static LobbyItemBase AddBase(Node roof)
    {
        var spot = Spot(roof, "Base", new Vector3(-1.6f, 0, -4.6f), yaw: 14);
        // The dish hangs from the mast's node, so handing over the radar takes the dish along. Its
        // height of 6.5 is where the legs of the mast end.
        var radar = CampProps.RadarMast.ShowOn(spot.Child("Radar", new Vector3(6.8f, 0, 0.6f)));
        CampProps.RadarDish.ShowOn(radar.Child("Dish", Vector3.Up * 6.5f))
            .Add(new Rotate { UI = true, Direction = new Vector3(0, 50, 0) });
        return spot.Add(new LobbyItemBase
        {
            Type = LobbyManager.Item.Base,
            Base = [.. CampShelters.Build().Select(spot.Adopt)],
            Composition = CampProps.Stores.ShowOn(spot.Child("Stores", new Vector3(6.6f, 0, 0))),
            Radar = radar,
            UpEffect = CampSparks.AddTo(spot, radius: 3.5f),
        });
    }

    private static LobbyItemSolder AddGuard(Node roof)
    {
        var spot = Spot(roof, "Guard", new Vector3(-4.8f, 0, 6), yaw: 20);
        // Scales the spot, not the guard, so the sparks, headgear and plates grow with him.
        spot.LocalScale = new Vector3(1.35f);
        return spot.Adopt(CampGuard.Build());
    }

    /// <summary>
    /// The item's name is part of the text key and names the panel, so a new item needs its own
    /// "camp." text.
    /// </summary>
    private static UILobbyButton AddCard(UiRect cards, LobbyManager.Item item)
    {
        var card = cards.AddPanel(item.ToString(), Place.Sized(328, 290));
        card.AddText(Texts.Get($"camp.{item}"), Place.Top(0, -55, 290, 60), name: "Name");
        var slider = card.AddSlider("Steps", Place.Top(0, -118, 272, 42), Theme.Money);
        var marks = ((UiRect)slider.Node).Child("Marks", Place.Fill);
        // CampTutorial finds this button by the name "Upgrade" under the card; renaming it breaks
        // the tutorial. The label starts empty, and the component below is handed it to fill.
        var button = card.AddButton("Upgrade", "", Place.Bottom(0, 82, 284, 108), icon: Art.Coin);
        var terms = card.Add(new UILobbyButton
        {
            Type = item,
            ButtonImage = button.Face,
            Text = button.Label,
            Slider = slider,
            SliderParts = [.. Enumerable.Range(0, MostMarks).Select(_ => AddMark(marks))],
            DefaultBtn = Frames.ButtonOf(Theme.Go),
            EvolveBtn = Frames.ButtonOf(Theme.Special),
        });
        // Set after the component exists, since it reads the component's own marks.
        terms.Drawn = state =>
        {
            button.Icon.Sprite = IconOf(state);
            // Placed at each drawing, as the slider's Max is not set here. With a Max of 4 on a
            // width of 272, the marks fall at -68, 0, 68 and 136 from the middle, so the last sits
            // on the right end.
            foreach (var (index, mark) in terms.SliderParts.Index())
                ((UiRect)mark).Offset = new Vector2(((index + 1) / slider.Max - 0.5f) * marks.Size.X, 0);
        };

        AddControl(button, terms);
        return terms;
    }

    private static UiRect AddMark(UiRect marks) => marks.AddImage("Mark", null, Place.Sized(4, 32), Theme.Ink).Rect;

    /// <summary>
    /// A refused press both sounds and sets off the button's refusal animation; a successful one
    /// only sounds here.
    /// </summary>
    private static void AddControl(Button button, UILobbyButton terms)
    {
        var refusal = button.Rect.AddRefusal();
        var control = button.Node.Add(new LobbyUpgradeControl { Terms = terms });
        control.Upgraded += button.Node.AddSpeaker(Sounds.Upgrade).Play;
        control.Refused += button.Node.AddSpeaker(Sounds.Denied).Play;
        control.Refused += () => refusal.Fire("React");
    }

    /// <summary>
    /// States not listed, those to come included, get the star.
    /// </summary>
    private static Picture IconOf(UILobbyButton.ButtonState state) => state switch
    {
        UILobbyButton.ButtonState.Coin => Art.Coin,
        UILobbyButton.ButtonState.Ads => Art.Ad,
        UILobbyButton.ButtonState.WaitOther => Art.Lock,
        UILobbyButton.ButtonState.Free => Art.Gift,
        _ => Art.Star,
    };
}
