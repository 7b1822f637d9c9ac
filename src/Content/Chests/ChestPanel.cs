/*
 * Assembles the whole screen for opening a chest: the chest in its studio, the reward's stage and
 * texts, the buttons, sounds and effects. A LootboxPanel supplies the chest's colour, a
 * RewardChooser the reward, and a LootboxPanelAnimator joins the buttons to the clips, whose
 * events call back into the panel and the animator. The constructor's order matters, since later
 * steps take objects that earlier ones made. Both the shop's page and the gift window are built
 * this way, and each must still call ChooseWay on its buttons.
 */
namespace LastLift.Content;

/// <summary>The screen on which a chest shakes, bursts and shows its reward: in the shop, or as a gift.</summary>
public sealed class ChestPanel
{
    private const float StageY = 190;

    /// <summary>
    /// The white flash peaks at 0.5, the moment ShowLootboxItem fires, so the change from chest to
    /// reward happens behind it. It has faded by 0.9, before OnEndOpening at 1.
    /// </summary>
    private static readonly AnimatorGraph Opening = new AnimatorGraph()
        .Plays("Idle", null)
        .Plays("OpenChest", new Clip("OpenChest").Event(0.05f, nameof(LootboxPanel.NeedOpenChest)))
        .Plays("ShowItem", new Clip("ShowItem")
            .Key(0, Flash(0)).Key(0.25f, Flash(0))
            .Key(0.5f, Flash(0.95f), Ease.InQuad).Key(0.9f, Flash(0), Ease.OutQuad)
            .Event(0.5f, nameof(LootboxPanelAnimator.ShowLootboxItem))
            .Event(1, nameof(LootboxPanelAnimator.OnEndOpening)));

    private static readonly GradientColorScriptable FromWhite =
        new(LeagueLooks.Table(color => new GradientColor(Theme.Of(color), Color.White)));

    private readonly UiRect _chest;
    private readonly UiRect _item;
    /// <summary>
    /// One chest of each colour, in the enum's order. The model chooser, the reward chooser and the
    /// animator's helper share this array, so they work on the same chests.
    /// </summary>
    private readonly LootboxModel[] _models = [.. Enum.GetValues<LootboxKeyColor>().Select(ChestModel.Build)];

    /// <param name="root">Fills the screen; the panel is shown by switching it on.</param>
    public ChestPanel(UiRect root, LootboxPanel panel)
    {
        Root = root;
        Panel = root.Add(panel);
        AddTitle();
        _chest = root.Child("Chest", Place.Fill);
        _item = root.Child("Item", Place.Fill);
        // The same chooser is kept for PaidChestKeeper at the end of the constructor.
        var models = panel.Chooser = AddChest();
        var rewards = AddGrants();
        AddRewardStage(rewards);
        AddRewardTexts(rewards);

        // The buttons come before the animator, which is given them, and Follow comes after it,
        // because the buttons' own hider needs the animator.
        Buttons = new ChestButtons(root, panel);
        Animator = AddAnimator();
        Buttons.Follow(Animator);
        root.Add(new LootboxShopChestItemPanelsHider
        {
            ChestPanel = _chest,
            ItemPanel = _item,
            Animator = Animator,
            GetButton = Buttons.Get,
            OpenMore = Buttons.OpenMore,
        });

        // Needed by AddEffects and PaidChestKeeper, so it is made before both.
        var helper = root.Add(new LootboxPanelAnimatorHelper { Animator = Animator, LootboxModels = _models });
        AddEffects(helper);
        root.Add(new PaidChestKeeper { Helper = helper, Chooser = models, Blocker = AddBlocker() });
    }

    public UiRect Root { get; }
    public LootboxPanel Panel { get; }
    public ChestButtons Buttons { get; }
    public LootboxPanelAnimator Animator { get; }

    /// <summary>A chest that opens for nothing, switched off, for a reward popup's bare window.</summary>
    public static ChestPanel Gift(UiRect parent, out LootboxKeyRemoveButton keyRemover)
    {
        // Hidden before anything is built on it, so the gift does not appear until its root is
        // switched on.
        var root = parent.Child("GiftChest", Place.Fill).Hidden();
        var gift = new ChestPanel(root, new LootboxPanel { IsPushReward = true });
        // A gift has no cooldown to watch, so the choice of button is made without a countdown.
        gift.Buttons.ChooseWay(countdown: null);
        keyRemover = gift.Root.Add(new LootboxKeyRemoveButton { Button = gift.Buttons.Key });
        return gift;
    }

    /// <summary>
    /// Drives the image that AddEffects names "Flash"; the two names must match.
    /// </summary>
    private static Pose Flash(float alpha) => new Pose().Set("Flash", UiChannels.Tint, Color.White.WithAlpha(alpha));

    private void AddTitle()
    {
        var title = Root.AddRibbon("", Place.Top(0, -300, 800, 146), Color.White);
        title.Rect.Add(new LootboxShopText { ColorInitializer = Panel, Data = ChestTables.Shop.Value });
        // The ribbon's image is on the title's parent node, and that is what takes the chest's
        // colour, not the text.
        Tint(title.Node.Parent!.Require<Image>());
        Tint(Root.AddImage("Glow", Shines.Glow, Place.Centre(0, StageY, 1200, 1200)));
        Root.AddRays(Place.Centre(0, StageY, 1000, 1000), Color.White.WithAlpha(0.4f));
    }

    private void Tint(Image image) => Root.Add(new SetLootboxColorOnInitialized
    {
        ColorInitializer = Panel,
        HeaderColor = LeagueLooks.Colors,
        Image = image,
    });

    private LootboxModelChooser AddChest()
    {
        // The chests are solid models, so the studio renders them to a 720 by 720 picture, which
        // the screen shows as a flat image at 900 by 900.
        var studio = _chest.Child("Studio")
            .Add(new Studio(720, 720) { Focus = Vector3.Up * 2, Span = 7.6f, Pitch = 18 });
        // A chest faces +z, so 180 degrees turn it right round and the other 20 bring one side
        // into view.
        foreach (var model in _models)
            studio.Node.Adopt(model).Node.LocalAngles = new Vector3(0, 200, 0);
        _chest.AddImage("Picture", studio.Picture, Place.Centre(0, StageY + 20, 900, 900));
        _chest.AddText(Texts.Get("chests.holds"), Place.Centre(0, -250, 800, 60), TextStyle.Body.In(Theme.Frost));
        _chest.AddContentsStrip(Panel, Place.Centre(0, -385, 920, 190));
        return Root.Add(new LootboxModelChooser { ColorInitializer = Panel, LootboxModels = _models });
    }

    private RewardChooser AddGrants()
    {
        // The same chooser goes to the parts that grant the reward here and, through the return
        // value, to those that display it, so what is shown and what is given come from one
        // choice.
        var chooser = Root.Add(new RewardChooser { Models = _models, LootboxContent = ChestTables.Rewards.Value });
        Root.Add(new PurchaserForLootboxShop { Chooser = chooser });
        Root.Add(new RocketAdderFromLootbox { RewardChooser = chooser });
        return chooser;
    }

    private void AddRewardStage(RewardChooser chooser)
    {
        // Holds two ways to show a reward, a stand for solid models and a pair of images for
        // pictures; RewardDisplayer gets both.
        var stage = _item.Child("Stage", Place.Centre(0, StageY, 900, 900)).PoppingIn();
        var stand = new ModelStand(stage);
        var pictures = stage.Child("Pictures", Place.Fill).Swaying();
        pictures.LocalScale = new Vector3(1.8f);
        Root.Add(new RewardDisplayer
        {
            RewardChooser = chooser,
            ModelRealization = stand.Image.Node,
            ModelSpawner = stand.Spawner,
            SpriteRealization = pictures,
            SpriteSpawner = pictures.Add(new ShopSpriteSpawner
            {
                MainSpriteRenderer = pictures.AddImage("Main", null, Place.Sized(0, 0)),
                SecondSpriteRenderer = pictures.AddImage("Second", null, Place.Sized(0, 0)),
            }),
        });
    }

    private void AddRewardTexts(RewardChooser chooser)
    {
        _item.AddText("", Place.Centre(0, -280, 940, 110), TextStyle.Title with { Size = 88 }, "Name").Rect
            .Add(new LootboxShopItemName { RewardChooser = chooser });
        var minutes = _item.AddText("", Place.Centre(0, -395, 700, 90), TextStyle.Title, "Minutes").Rect;
        minutes.Add(new LootboxShopMinuteCount { RewardChooser = chooser });
        // The gradient is not added here but looked up on the text, so the style used for the
        // minutes has to bring one.
        Root.Add(new MinutesCountGradient
        {
            ColorInitializer = Panel,
            GradientColors = FromWhite,
            Gradient = minutes.Require<Gradient>(),
        });
    }

    private LootboxPanelAnimator AddAnimator()
    {
        var clips = Root.Add(new Animator { Graph = Opening, Unscaled = true });
        // OpenMore is a plain button whose AdsButton was attached to its node in ChestButtons, so
        // it is fetched from there.
        var animator = Root.Add(new LootboxPanelAnimator
        {
            Animator = clips,
            OpenForKey = Buttons.Key,
            OpenForGemsButton = Buttons.Gems,
            OpenForAds = Buttons.Advertisement,
            OpenMoreButton = Buttons.OpenMore.Node.Require<AdsButton>(),
            GetButton = Buttons.Get,
            GetSound = Root.AddSpeaker(Sounds.BigReward),
        });
        // Clip events arrive by name, so an event added to the Opening graph also needs a line
        // here.
        clips.On(nameof(Panel.NeedOpenChest), Panel.NeedOpenChest);
        clips.On(nameof(animator.ShowLootboxItem), animator.ShowLootboxItem);
        clips.On(nameof(animator.OnEndOpening), animator.OnEndOpening);
        return animator;
    }

    private void AddEffects(LootboxPanelAnimatorHelper helper)
    {
        var sparks = Root.AddSparkles(0, StageY);
        sparks.Node.LocalScale = new Vector3(2.6f);
        Root.Add(new LootboxParticle { Helper = helper, Particle = sparks });
        helper.LootboxOpen += Root.AddSpeaker(Sounds.ChestOpen).Play;
        Root.Add(new ParticleReactionOnShowItem { LootboxPanelAnimator = Animator, Particle = Root.AddConfetti() });
        // Starts clear and without a sprite; the ShowItem clip changes its tint. It is added after
        // the chest, the reward and the buttons, to lie over them.
        Root.AddImage("Flash", null, Place.Fill, Color.Clear);
    }

    private UiRect AddBlocker()
    {
        // Invisible but set to stop the pointer. It sits on a layer of its own at dialog order and
        // stays hidden until PaidChestKeeper, which is given it, has a use for it.
        var blocker = Root.AddImage("Blocker", null, Place.Fill, Color.Clear);
        blocker.BlocksPointer = true;
        return blocker.Rect.Add(new UiLayer { Order = UiOrder.Dialog }).Rect.Hidden();
    }
}
