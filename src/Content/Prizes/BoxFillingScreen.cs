/*
 * Builds the win screen on which a bar fills and a parcel then bursts to show a helicopter. The
 * constructor works in a fixed order: it makes the item, the filler and the director, then the
 * parcel, then the buttons, because each step reads what earlier ones stored or returned.
 * Everything hangs under one content node that stays inactive until the director's "Show" trigger.
 * The sequencer is handed the item, the filler and the director, and drives the screen from there.
 * The clips find their targets by node name, so the names in the poses and in the built tree must
 * agree.
 */
namespace LastLift.Content;

/// <summary>The win screen's parcel, which fills to the brim and gives up a helicopter.</summary>
public sealed class BoxFillingScreen
{
    private const string Prize = "Prize";
    private const string Parcel = "Parcel";

    /// <summary>
    /// Swings from -3 to 3 degrees and back in half a second. The first and last keys are the same
    /// pose, so the loop has no jump.
    /// </summary>
    private static readonly Clip Rocking = new Clip("Rock", loops: true)
        .Key(0, Rocked(-3)).Key(0.25f, Rocked(3), Ease.InOutSine).Key(0.5f, Rocked(-3), Ease.InOutSine);

    /// <summary>
    /// The parcel rocks until "OpenItem" is triggered. The first key sets the lid, the walls and
    /// the prize back to their shut state. The walls lie flat at 0.6 s, and the prize reaches full
    /// size at 0.7 s.
    /// </summary>
    private static readonly AnimatorGraph Bursting = new AnimatorGraph(new AnimatorState("Waiting", Rocking))
        .Plays("OpenItem", new Clip("Burst")
            .Key(0, GiftBoxModel.Burst(0).Turned(Parcel, y: 30).Scaled(Parcel, 1).Scaled(Prize, 0))
            .Key(0.6f, GiftBoxModel.Burst(1).Scaled(Parcel, 0.72f), Ease.OutBounce)
            .Key(0.7f, new Pose().Scaled(Prize, 1), Ease.OutBack));

    /// <summary>
    /// Moves the prize from (0, 3.6, 0) to (5, 7.6, 0) while it shrinks to nothing. The event comes
    /// at 2 s, 0.2 s after the last key, so the popup closes only once the prize is gone.
    /// </summary>
    private static readonly Clip FlyingOff = new Clip("FlyOff")
        .Key(0, new Pose().At(Prize, PrizePlace).Scaled(Prize, 1))
        .Key(1.8f, new Pose().At(Prize, PrizePlace + new Vector3(5, 4, 0)).Scaled(Prize, 0), Ease.InBack)
        .Event(2, nameof(Popup.Close));

    /// <summary>
    /// The two keys at alpha 0 hold the buttons invisible for 0.6 s; they then fade in by 0.9 s.
    /// Without the second key the fade would start at once.
    /// </summary>
    private static readonly AnimatorGraph Appearing = new AnimatorGraph().Plays("Show", new Clip("Appear")
        .Key(0, Faded(0)).Key(0.6f, Faded(0)).Key(0.9f, Faded(1)))
        .Plays("OnComplete", new Clip("Vanish").Key(0, Faded(0)), fade: 0.2f);

    private readonly WinPanelShowHideContent _sequencer;
    private readonly UiRect _content;
    private readonly BoxFiller _filler;
    private readonly BoxFillingItem _item;

    public BoxFillingScreen(UiRect parent, WinPanelShowHideContent sequencer)
    {
        _sequencer = sequencer;
        var popup = new Popup(parent, "BoxFilling");
        // The filler counts as soon as it starts, so it sleeps until the screen is shown.
        _content = popup.Window.Child("Content", Place.Fill).Hidden();
        _content.AddRays(Place.Centre(0, 200, 1150, 1150));
        _content.AddRibbon(Texts.Get("prizes.boxTitle"), Place.Top(0, -300, 860, 146));

        // The item is chosen before the count begins, so it is added first.
        sequencer.BoxFillingItem = _item = _content.Add(new BoxFillingItem());
        // The parcel and the buttons below read _filler, so it has to be stored before they are
        // built.
        sequencer.BoxFiller = _filler = AddBar();
        sequencer.BoxFillingAnimator = AddDirector(popup);
        AddButtons(AddParcel());
    }

    /// <summary>
    /// A property, not a field, because the static clip above reads it while the class initialises.
    /// A static field declared down here would still be zero at that moment.
    /// </summary>
    private static Vector3 PrizePlace => Vector3.Up * 3.6f;

    /// <summary>
    /// Alpha goes to the animator's own node, which is why AddButtons puts the UiGroup and the
    /// animator on the same node.
    /// </summary>
    private static Pose Faded(float alpha) => new Pose().Set(Pose.Self, UiChannels.Alpha, alpha);

    private static Pose Rocked(float degrees) => new Pose().Turned(Parcel, y: 30, z: degrees);

    /// <summary>
    /// Turns the sequencer's triggers into actions: "Show" wakes the content and opens the popup,
    /// "Close" closes it, and "GetItem" plays the fly-off, which ends in a close of its own.
    /// </summary>
    private Animator AddDirector(Popup popup)
    {
        var graph = new AnimatorGraph()
            .Add(new AnimatorState("Show") { Entered = _ => Open() }).OnTrigger("Show", to: "Show")
            .Add(new AnimatorState("Close") { Entered = _ => popup.Close() }).OnTrigger("Close", to: "Close")
            .Plays("GetItem", FlyingOff);
        var director = popup.Window.Add(new Animator { Graph = graph });
        // Answers the event at the end of FlyingOff; both sides take the name from nameof, so they
        // stay in step. Without this the popup would stay open after the prize has left.
        director.On(nameof(Popup.Close), popup.Close);
        return director;

        void Open()
        {
            // This is what wakes the sleeping filler, so the count starts with the opening and not
            // when the screen is built.
            _content.Active = true;
            popup.Open();
        }
    }

    private BoxFiller AddBar()
    {
        var skip = _content.Child("Skip", Place.Fill).Add(new Button { PressesIn = false });
        var fill = _content.AddBar("Bar", Place.Centre(-50, -300, 720, 84), Theme.Go);
        // AddBar returns the filled image, and the cast takes the node around it as the whole bar.
        // It relies on the fill being a direct child of a UiRect.
        var bar = (UiRect)fill.Node.Parent!;
        var filler = _content.Add(new BoxFiller
        {
            FilledImage = fill,
            Text = bar.AddText("", Place.Fill, TextStyle.Heading, "Percent"),
            AudioSource = _content.AddSpeaker(Sounds.CountTick),
        });
        skip.Node.Add(new SkipBoxFillingAnimationButton { BoxFiller = filler });

        var glow = bar.Child("Ahead", Place.Inset(10)).AddImage("Glow", Shines.Glow, Place.Fill, Theme.Money);
        glow.KeepAspect = false;
        // Takes u from 0.5 to 1 and v from 0.35 to 0.65: the right half of a band across the
        // middle of the glow picture.
        glow.Uv = new Rect(new Vector2(0.5f, 0.35f), new Vector2(0.5f, 0.3f));
        _content.Add(new GradientParticleBoxFiller { BoxFiller = filler, Gradient2 = glow.Rect });

        var goal = _content.AddCard("Goal", Place.Centre(380, -300, 200, 150), Theme.Special);
        _content.Add(new BoxFillingImage { Item = _item, Image = goal.AddImage("Helicopter", null, Place.Inset(8)) });
        _content.AddText(Texts.Get("prizes.boxHint"), Place.Centre(-50, -385, 720, 50), TextStyle.Note);
        return filler;
    }

    /// <summary>
    /// Sets up the 3D scene, shows it in the UI as a picture, and returns the animator that
    /// AddButtons later tells to give up the item.
    /// </summary>
    private BoxFillerAnimator AddParcel()
    {
        var studio = _content.Child("Studio")
            .Add(new Studio(720, 720) { Focus = Vector3.Up * 3, Span = 13, Pitch = 16 });
        _content.AddImage("Stage", studio.Picture, Place.Centre(0, 220, 1080, 1080));
        studio.Node.Adopt(GiftBoxModel.Build());
        // The clips move and scale the Prize node while the turntable sits on a child, so the two
        // don't write to the same transform.
        var table = studio.Node.Child(Prize, PrizePlace).Child("Turntable");
        table.Add(new Turntable { Size = 11 });

        var model = _content.Add(new AddItemModelOnBoxFiller { BoxFiller = _filler, Item = _item });
        model.NeedToSpawn += _ => _content.AddConfetti().Play();
        _content.Add(new ItemSpawnerOnBoxFiller { ItemOnBoxFiller = model, SpawnPoint = table.Child("Point") });
        _content.Add(new SetHelicopterForAds { BoxFiller = _filler, Item = _item });
        return _content.Add(new BoxFillerAnimator
        {
            BoxFiller = _filler,
            WinPanelShowHideContent = _sequencer,
            Animator = studio.Node.Add(new Animator { Graph = Bursting, Unscaled = true }),
            FullOpenSound = _content.AddSpeaker(Sounds.BigReward),
        });
    }

    private void AddButtons(BoxFillerAnimator parcel)
    {
        var buttons = _content.Child("Buttons", Place.Bottom(0, 330, 600, Theme.ButtonHeight));
        // Starts invisible; the "Show" clip of Appearing raises the alpha.
        var group = buttons.Add(new UiGroup { Alpha = 0 });
        var fader = buttons.Add(new Animator { Graph = Appearing, Unscaled = true });
        _content.Add(new AddPercentagesButtonsAnimator { BoxFiller = _filler, Animator = fader });

        var take = buttons.AddAdButton("Take", Texts.Get("prizes.take"), Place.Fill);
        var noThanks = buttons.AddTextButton("NoThanks", Texts.Get("prizes.noThanks"), Place.Centre(0, -150, 500, 90));
        // Stops further presses on the whole group once the player has declined, as the buttons
        // may still be visible.
        noThanks.OnClick(() => group.TakesPointer = false);
        var leaver = _content.Add(new BoxFillingGoToNextScreen
        {
            NoThanks = noThanks,
            BoxFiller = _filler,
            WinPanelShowHideContent = _sequencer,
        });
        _content.Add(new BoxFillingButtonsHider
        {
            Filler = _filler,
            GetButton = take.Node,
            AddProcent = AddTopUps(buttons, leaver),
        });

        var saver = _content.Add(new BoxFillingItemSaver { BoxFiller = _filler, Item = _item });
        var offer = _content.Add(new TryHelicopterPopup { TryButton = take, ItemSaver = saver });
        // The saver passes the saved item on to the offer; when the offer completes, the parcel
        // gives up the item first and the group then stops taking presses.
        saver.SaveItem += offer.SetNeeadedHelicopter;
        offer.ActionOnComplete += parcel.GetItem;
        offer.ActionOnComplete += () => group.TakesPointer = false;
        _content.Add(new AnimatorReactionOnComplete { IActionOnComplete = offer, Animator = fader });
        _content.Add(new HelicopterWarning { Popup = offer, Saver = saver });
    }

    /// <summary>
    /// Adds the three buttons that raise the fill by 40, by 60 or by all that remains. They lie on
    /// top of one another and start hidden, so the hider should show one at a time.
    /// </summary>
    private UiRect AddTopUps(UiRect buttons, BoxFillingGoToNextScreen leaver)
    {
        var topUps = buttons.Child("TopUps", Place.Fill);
        _content.Add(new AddPercentButtonsHider
        {
            BoxFiller = _filler,
            FirstPercentagesButton = TopUp(Texts.Format("prizes.addPercent", 40), () => _filler.AddValue(40)),
            SecondPercentagesButton = TopUp(Texts.Format("prizes.addPercent", 60), () => _filler.AddValue(60)),
            GetPercentagesButton = TopUp(Texts.Get("prizes.fillUp"), _filler.AddRemainingValue),
        });
        return topUps;

        UiRect TopUp(string text, Action fill)
        {
            var button = topUps.AddAdButton("TopUp", text, Place.Fill).Rect.Hidden();
            // Combined delegates run from left to right, so the leaver hears of the press before
            // the filler's value changes.
            button.Add(new AdsButton { OnComplete = leaver.OnIncreaseFillingButtonClick + fill });
            return button;
        }
    }
}
