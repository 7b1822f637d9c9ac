/*
 * Builds the buttons for a chest panel and gives their components that panel as the source of the
 * chest's colour. The ways to open the chest lie on one spot beneath a common node, so they are
 * meant to be shown one at a time and can be switched off together. The constructor leaves the row
 * unfinished: ChooseWay must follow to attach the choice between key, gems and advertisement, and
 * Follow to tie the buttons to the animator, which is itself built from them.
 */
namespace LastLift.Content;

/// <summary>The buttons under a chest: three ways to open it, then taking the reward or opening another.</summary>
public sealed class ChestButtons
{
    /// <summary>
    /// The ways to open and the dark "opening" button share this place, so whichever is visible
    /// fills the same spot.
    /// </summary>
    private static readonly Place Main = InRow(0, 520);

    private readonly UiRect _root;
    private readonly UiRect _ways;
    private readonly Button _dark;
    private readonly LootboxPanel _panel;

    internal ChestButtons(UiRect root, LootboxPanel panel)
    {
        (_root, _panel) = (root, panel);
        // AddKey and AddGems read _ways, _root and _panel, so all three must be set before those
        // calls.
        _ways = root.Child("Ways", Place.Fill);
        Key = AddKey();
        Gems = AddGems();
        Advertisement = _ways.AddAdButton("OpenForAd", Texts.Get("chests.free"), Main)
            .Rect.Hidden().Add(new AdsButton());

        // Hangs from the root and not from _ways, so it can stay visible while the ways to open
        // are switched off.
        _dark = root.AddButton("Opening", Texts.Get("chests.opening"), Main, Theme.Muted);
        _dark.Usable = false;
        // Get covers -460 to -80 and OpenMore -60 to 460, which leaves a gap of 20 and keeps the
        // pair centred.
        Get = root.AddButton("Get", Texts.Get("chests.get"), InRow(-270, 380));
        OpenMore = root.AddAdButton("OpenMore", Texts.Get("chests.more"), InRow(200, 520));
        OpenMore.Node.Add(new AdsButton());
    }

    public Button Key { get; }
    public GemsButtonEvent Gems { get; }
    public AdsButton Advertisement { get; }
    public Button Get { get; }
    public Button OpenMore { get; }

    /// <summary>Has the cheapest way to open the chest shown; a shop's panel also has a cooldown to watch.</summary>
    internal void ChooseWay(AdsRemainingTime? countdown) => _root.Add(new LootboxShopButtonsHider
    {
        ColorInitializer = _panel,
        FreeButton = Key.Node,
        GemsButton = Gems.Node,
        AdsButton = Advertisement.Node,
        AdsRemainingTime = countdown,
    });

    internal void Follow(LootboxPanelAnimator animator) => _root.Add(new LootboxShopButtonHiderForAnimation
    {
        Animator = animator,
        OpenButtonContainer = _ways,
        OpenButtonDark = _dark.Node,
        GetItem = Get,
        OpenMore = OpenMore,
    });

    private static Place InRow(float x, float width) => Place.Bottom(x, 330, width, Theme.ButtonHeight);

    private Button AddKey()
    {
        var key = _ways.AddButton("OpenWithKey", Texts.Get("chests.open"), Main, icon: Art.Key(LootboxKeyColor.Yellow));
        key.Rect.Pulsing();
        // One button serves each colour: yellow is the starting picture, replaced when the panel
        // announces its chest.
        _panel.OnInitialized += color => key.Icon.Sprite = Art.Key(color);
        _root.Add(new OpenChestForKeyButton { ColorInitializer = _panel, Button = key });
        return key;
    }

    private GemsButtonEvent AddGems()
    {
        // The price of 0 is a starting value; LootboxShopTextPrice gets this label and the shop's
        // prices, with the panel to name the colour.
        var button = _ways.AddPriceButton("OpenForGems", Art.Gem, 0, Main);
        var gems = button.Rect.Hidden().Add(new GemsButtonEvent { LootboxPanel = _panel });
        button.Node.Add(new AnimationReactionOnMoneyButtonEvent
        {
            ButtonEvent = gems,
            FailureAnimator = button.Rect.AddRefusal(),
            FailureSource = button.Node.AddSpeaker(Sounds.Denied),
        });
        var prices = ChestTables.Shop.Value;
        button.Label.Rect.Add(new LootboxShopTextPrice { ColorInitializer = _panel, Data = prices });
        _root.Add(new GemsPriceSetter { ColorInitializer = _panel, GemsButton = gems, GemsPrice = prices });
        return gems;
    }
}
