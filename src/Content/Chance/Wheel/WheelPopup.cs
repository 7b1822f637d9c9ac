/*
 * Joins a WheelFace with the buttons and payouts of one popup, used by both the lobby and a level.
 * The constructor's order matters: the refresh button's price comes first, then the colours that
 * listen to it, then the face, and last the buttons that need the wheel. Spin, refresh and x10
 * each get their own components, all acting on the same PickerWheel. Prizes are paid by separate
 * receivers for money, rockets and timed items.
 */
namespace LastLift.Content;

/// <summary>
/// A prize wheel with its spin, refresh and x10 buttons, for the lobby or a level. It wakes when it first opens.
/// </summary>
internal sealed class WheelPopup
{
    private const float WheelY = 60;
    private const float ButtonsY = 300;

    /// <summary>
    /// The spin and refresh buttons share this graph, each through an Animator on its own node.
    /// </summary>
    private static readonly AnimatorGraph Reactions = new AnimatorGraph()
        .Plays("Failure", Motions.Refusing)
        .Plays("Success", new Clip("Success").Key(0, Sized(1.18f)).Key(0.25f, Sized(1), Ease.OutQuad));

    /// <summary>
    /// The badge drops from four times its size to 1 in 0.45 seconds, and at that moment raises an
    /// event. AddUpgrade listens for it by the same name, so the two must stay in step.
    /// </summary>
    private static readonly AnimatorGraph Upgrading = new AnimatorGraph()
        .Plays("Idle", null)
        .Plays("Upgrade", new Clip("Upgrade")
            .Key(0, Sized(4)).Key(0.45f, Sized(1), Ease.InQuad).Event(0.45f, nameof(UpgradeAnimation.AnimationEnd)));

    private static readonly Picture TenfoldBadge = Painter.Icon(256)
        .Fill(Outline.Star(50, 52, 45, 37, tips: 12).Rounded(2), StickerPainting.Sheen(Theme.Danger))
        .Piece(text => text.Letters("x10", 50, 52, 58, Color.White))
        .Sticker(rim: 3);

    private static readonly ParticleStyle Glitter = new()
    {
        Look = new ParticleLook { Picture = Shines.Sparkle },
        Rate = 22,
        Life = (0.5f, 0.9f),
        Size = (40, 90),
        Scatter = new Vector3(WheelArt.Diameter / 2, WheelArt.Diameter / 2, 0),
        Colors = [Theme.Money, Color.White],
        Growth = ParticleLooks.PopAndShrink,
    };

    /// <summary>
    /// A field initialiser, so the tables are ready before the constructor's body reads its first
    /// price.
    /// </summary>
    private readonly WheelTables _tables = WheelTables.File.Value.Dressed();
    private readonly WheelFace _face;

    /// <param name="coins">Flies won money to the wallet.</param>
    public WheelPopup(Popup popup, MoneyUIParticleSpawner coins, bool inLevel)
    {
        popup.Dim.Color = Theme.Deep.Darker(0.35f).WithAlpha(0.96f);
        // Starts hidden so that what hangs here sleeps until the popup opens. This handler is
        // subscribed before the wheel's ReplaceOwnedItems, so on opening the wheel is active by
        // the time its items are replaced.
        Root = popup.Window.Child("Game", Place.Fill).Hidden();
        popup.Opened += () => Root.Active = true;
        // Only the lobby's wheel has the tutorial, so a level's wheel gets no spin for it.
        if (!inLevel)
            Root.Add(new AddSpinForTutorial());
        Root.AddRays(Place.Centre(0, WheelY, 1600, 1600), Color.White.WithAlpha(0.16f));
        Root.AddRibbon(Texts.Get("wheel.title"), Place.Top(0, -270, 720, 146), Theme.Special);

        // The button and its price are made early because the colour changer needs them;
        // AddRefresh adds the icon, price label and reactions once the wheel exists.
        var refresh = Root.AddBlankButton("Refresh", Place.BottomLeft(160, ButtonsY, 250, 170), Theme.Info);
        var refreshPrice = refresh.Node.Add(new MoneyButtonEvent { CountToBuy = _tables.RefreshPrice });

        // The colour changes before the refresh draws its amounts, or the new colour's set would replace them.
        Colors = Root.Add(new AdsWheelColorChanger { ChangeColorButton = refreshPrice });
        _face = new WheelFace(Root, WheelY, Colors, _tables);
        // A closed popup is only faded out, so the wheel is not enabled anew after a visit to the store.
        popup.Opened += Wheel.ReplaceOwnedItems;
        Spin = AddSpin(coins, inLevel);
        // The argument is worked out first, so AddRefresh is finished before AddUpgrade begins and
        // can hand over its hider.
        AddUpgrade(refreshHider: AddRefresh(refresh, refreshPrice));

        Close = Root.AddIconButton("Close", Icons.Close, Place.TopRight(-92, -264, 104, 104), Theme.Danger);
        Close.Node.Add(new AdsWheelButtonsHider { Wheel = Wheel });
    }

    public UiRect Root { get; }
    public AdsWheelColorChanger Colors { get; }
    public Button Spin { get; }
    public Button Close { get; }

    /// <summary>
    /// Valid only after the constructor has set _face; AddSpin, AddRefresh and AddUpgrade must
    /// therefore be called after that line.
    /// </summary>
    private PickerWheel Wheel => _face.Wheel;

    private static Pose Sized(float scale) => new Pose().Scaled(Pose.Self, scale);

    private Button AddSpin(MoneyUIParticleSpawner coins, bool inLevel)
    {
        var spin = Root.AddBlankButton("Spin", Place.Bottom(0, ButtonsY, 440, 200), Theme.Go);
        var (price, free) = spin.AddSpinFaces(_tables.SpinPrice);
        // This one payment object goes to the free spin check and to the three prize receivers
        // below, so they all follow the same button. A second one would split them.
        var payment = spin.Node.Add(new MoneyButtonEvent { CountToBuy = _tables.SpinPrice });
        spin.Node.Add(new Animator { Graph = Reactions, Unscaled = true });
        spin.Node.Add(new SpinButton
        {
            Wheel = Wheel,
            PressedSprite = Frames.ButtonOf(Theme.Muted),
            UnpressedSprite = Frames.ButtonOf(Theme.Go),
            HaveNotMoneySource = spin.Node.AddSpeaker(Sounds.Denied),
        });
        // The price and the word "free" overlap on the button, so the checker is given both panels
        // and the payment to choose between them.
        Wheel.FreeSpinChecker = Root.Add(new FreeSpinChecker
        {
            PickerWheel = Wheel,
            MoneyButton = payment,
            MoneyPanel = price.Node.Parent!,
            FreePanel = free,
            InGameWheel = inLevel,
        });

        // A point without size, 200 below the top of the face; won coins set out from here and the
        // sparkles burst here.
        var top = _face.Root.Child("Prize", Place.Top(0, -200, 0, 0));
        // This and the next two components receive the same wheel and payment, one for each kind
        // of prize. A new kind of prize would need a receiver of its own beside them.
        Root.Add(new AdsResource
        {
            Wheel = Wheel,
            SpinButton = payment,
            MoneySpawner = coins,
            MoneySpawnPosition = top,
        });
        Root.Add(new AdsWheelRocketAdder { Wheel = Wheel, SpinButton = payment });
        Root.Add(new MoneyWheelGetItemForTime { Wheel = Wheel, SpinButton = payment });
        Root.Add(new SpinEndAudioSource { PickerWheel = Wheel, Source = Root.AddSpeaker(Sounds.CountEnd) });
        Wheel.OnSpinEnd += top.AddSparkles().Play;
        return spin;
    }

    private AdsWheelButtonsHider AddRefresh(Button refresh, MoneyButtonEvent price)
    {
        refresh.Rect.AddImage("Icon", Icons.Refresh, Place.Top(0, -50, 64, 64));
        refresh.Rect.AddAmount(Art.Coin, $"{_tables.RefreshPrice}", Place.Bottom(0, 54, 220, 48));
        Root.Add(new RefreshButton
        {
            Button = price,
            Wheel = Wheel,
            Animator = refresh.Node.Add(new Animator { Graph = Reactions, Unscaled = true }),
            Source = refresh.Node.AddSpeaker(Sounds.CardFlip),
            HaveNotMoney = refresh.Node.AddSpeaker(Sounds.Denied),
        });
        // Returned because two rules share this hider: it follows the wheel here, and AddUpgrade
        // passes it on so that an upgrade hides the refresh button as well.
        return refresh.Node.Add(new AdsWheelButtonsHider { Wheel = Wheel, GraphicNeedToHide = refresh.Graphics });
    }

    private void AddUpgrade(AdsWheelButtonsHider refreshHider)
    {
        var button = Root.AddAdButton("X10", "x10", Place.BottomRight(-160, ButtonsY, 250, 170));
        button.Node.Add(new AdsWheelButtonsHider { Wheel = Wheel, GraphicNeedToHide = button.Graphics });

        var badge = _face.Hub.AddImage("Tenfold", TenfoldBadge, Place.Sized(250, 250));
        // Switches off the image and not its node, so the animator and the upgrade component on
        // that node can still run.
        badge.Enabled = false;
        var animation = Root.Add(new UpgradeAnimation
        {
            Button = button.Node.Add(new AdsButton()),
            Animator = badge.Node.Add(new Animator { Graph = Upgrading, Unscaled = true }),
            Particle = _face.Hub.AddSparkles(),
            Source = Root.AddSpeaker(Sounds.Upgrade),
        });
        // Ties the event at the end of the Upgrade clip to the method; without it the clip would
        // play but AnimationEnd would not be called by it.
        animation.Animator.On(nameof(animation.AnimationEnd), animation.AnimationEnd);
        // The badge, glitter, rim and refresh hider below all take this one button, so a single
        // upgrade drives them together. UpgradeAnimator is the badge's own animator, the same one
        // the animation holds.
        var upgrade = button.Node.Add(new UpgradeButton
        {
            Wheel = Wheel,
            UpgradeAnimation = animation,
            UpgradeAnimator = animation.Animator,
            Look = button.Node.Add(new UiGroup()),
        });

        // Hidden at first, with an emitter that plays at once, so showing the node is enough to
        // start the glitter.
        var glitter = _face.Root.Child("Glitter", Place.Sized(0, 0)).Hidden();
        glitter.Add(new ParticleEmitter { Style = Glitter, PlaysAtOnce = true, Unscaled = true });
        badge.Node.Add(new WheelAdsUpgradeImage { UpgradeButton = upgrade, UpgradeAnimation = animation });
        Root.Add(new ParticlesOnGoldWheel { Particle = glitter, UpgradeButton = upgrade, PickerWheel = Wheel });
        // Works on the face's rim, whose variations hold the coloured set at 0 and the golden one
        // at 1.
        Root.Add(new AdsWheelCircle { UpgradeButton = upgrade, SpriteChange = _face.Rim });
        Root.Add(new RefreshButtonHideWhenUpgrade { UpgradeButton = upgrade, Hider = refreshHider });
    }
}
