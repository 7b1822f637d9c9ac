/*
 * Builds the popup for one gun at a time: a ribbon with its name, a showcase with its turning
 * model, and a StatLine for each stat. Nothing here holds the gun itself. The parts that depend on
 * it carry initializing components, which are gathered at the end and given to
 * WeaponStatsPanelInitializer together with the opener that listens to the store's cells. Closing
 * the popup leads back to the store, so the store must be built before this screen.
 */
namespace LastLift.Content;

/// <summary>A gun's model and its stats, each with the button that upgrades it.</summary>
public sealed class StatsScreen
{
    private const float ShowcaseHeight = 420;

    /// <summary>
    /// Rows appear in this order, and Lines keeps it, so Damage has to stay first.
    /// </summary>
    private static readonly (GunStatType Type, Picture Icon, Color Color)[] Stats =
    [
        (GunStatType.Damage, Icons.Fire, Theme.Danger),
        (GunStatType.FireRate, Icons.Bolt, Theme.Reward),
        (GunStatType.Splash, Icons.Burst, Theme.Info),
        (GunStatType.CriticalHit, Icons.Target, Theme.Special),
    ];

    public StatsScreen(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Stats", "", 1420, Color.White);
        Shower = lobby.Queue(popup);
        // The handlers are added in this order: this popup is closed, then the store's page is
        // asked to open.
        popup.Window.AddCloseButton().OnClick(Shower.ClosePopup).OnClick(lobby.Store.Page.Shower.OpenPopup);
        var title = popup.Title!;
        var ribbon = title.Holder;
        ribbon.Add(new WeaponNameInitializingItem { Text = title });
        ribbon.Add(new WeaponColorInitializingItem
        {
            Image = ribbon.Require<Image>(),
            HeaderColorScriptable = LeagueLooks.Colors,
        });

        var (showcase, turntable) = AddShowcase(popup.Body);
        var column = popup.Body.AddColumn("Lines", Place.Inset(top: ShowcaseHeight + 14), spacing: 14);
        Lines = [.. Stats.Select(stat => new StatLine(column, stat.Type, stat.Icon, stat.Color, lobby.Wallet))];

        var sparkles = showcase.AddSparkles();
        // Each reaction takes a single rotater, so there is one for the lobby's backdrop and one
        // for the showcase. Both listen to the price buttons of all the lines, which must exist by
        // now.
        foreach (var rotater in (LobbyRotater[])[lobby.Backdrop.Pivot, turntable])
        {
            popup.Root.Add(new AnimationReactOnUpgrade
            {
                Buttons = [.. Lines.Select(line => line.Price)],
                Particle = sparkles,
                LobbyRotater = rotater,
                CoroutineRunner = lobby.Runner,
            });
        }

        var store = lobby.Store;
        // Comes after the ribbon, the showcase and the lines, so that the search finds their
        // components. It includes inactive nodes, since parts of the popup may be switched off at
        // this point.
        popup.Root.Add(new WeaponStatsPanelInitializer
        {
            Opener = popup.Root.Add(new StatsPanelOpener
            {
                Cells = store.Grids,
                StatsPanel = Shower,
                ShopPanel = store.Page.Shower,
            }),
            InitializingItems = popup.Root.AllBelow<IWeaponColorInitializingItem>(includeInactive: true),
        });
    }

    public PopupShower Shower { get; }

    /// <summary>Damage comes first.</summary>
    public StatLine[] Lines { get; }

    private static (UiRect Showcase, LobbyRotater Turntable) AddShowcase(UiRect body)
    {
        // Children are drawn in the order they are added: rays, glow, then the model's picture on
        // top. The mask on "Inside" cuts off the rays, which at 900 across are larger than the
        // card.
        var card = body.AddImage("Showcase", Frames.WhiteCard, Place.Top(0, -ShowcaseHeight / 2, 860, ShowcaseHeight));
        card.Node.Add(new WeaponSpriteInitializingItem { Image = card, HeaderSpriteScriptable = LeagueLooks.Cards });
        var inside = card.Rect.Child("Inside", Place.Inset(8, 8, 8, 14));
        inside.Add(new UiMask());
        inside.AddRays(Place.Sized(900, 900), Color.White.WithAlpha(0.5f));
        var glow = inside.AddImage("Glow", Shines.Glow, Place.Sized(620, 620)).Node;
        glow.Add(new WeaponGradientInitializingItem
        {
            Gradient = glow.Add(new Gradient()),
            GradientColorScriptable = LeagueLooks.Gradients,
        });

        var studio = card.Node.Child("Studio").Add(new Studio(860, (int)ShowcaseHeight) { Span = 4.9f });
        // A model arrives pointing along the world's z, and should be seen from the side at first.
        studio.Node.LocalAngles = new Vector3(0, -80, 0);
        // The table turns inside the studio, so the rotater changes only the table's own angles
        // and the studio keeps its starting angle.
        var turntable = studio.Node.Child("Table").Add(new LobbyRotater { RotateVector = new Vector3(0, 32, 0) });
        turntable.Node.Add(new WeaponModelInitializingItem());
        inside.AddImage("Model", studio.Picture, Place.Fill);
        return (card.Rect, turntable);
    }
}
