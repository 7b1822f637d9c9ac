/*
 * Builds two overlays, both hidden at first, from a shared title-and-hint card. The aiming one
 * slides a hand along a track in an endless loop and is returned as a bare rect for its caller to
 * switch on. The rocket one points at the launcher's button and carries its own RocketTutorialUI,
 * which decides whether the lesson is due when the overlay is enabled.
 */
namespace LastLift.Content;

/// <summary>
/// The overlays that teach aiming and the rocket. Neither takes a press, so the lesson can be done at once.
/// </summary>
public static class LevelTutorials
{
    /// <summary>
    /// This is the reach to each side of the middle, so the finger travels 420 in all. The track is
    /// 2 * 210 + 60 = 480 wide, which leaves 30 beyond each turning point.
    /// </summary>
    private const float SweepWidth = 210;

    /// <summary>
    /// It ends where it began, so the loop runs on without a jump: 0.9 seconds one way and 0.9
    /// back.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", loops: true)
        .Key(0, At(-SweepWidth))
        .Key(0.9f, At(SweepWidth), Ease.InOutSine)
        .Key(1.8f, At(-SweepWidth), Ease.InOutSine);

    /// <returns>The overlay, switched off.</returns>
    public static UiRect AddAimOverlay(UiRect hud)
    {
        var overlay = hud.Child("AimTutorial", Place.Fill).Hidden();
        overlay.AddImage("Shade", null, Place.Fill, Theme.Dim.WithAlpha(0.45f));
        AddCard(overlay, Place.Top(0, -480, 900, 290), Texts.Get("hud.aimTitle"), Texts.Get("hud.aimHint"));

        var track = overlay.AddImage(
            "Track", Frames.Capsule, Place.Centre(0, -340, 2 * SweepWidth + 60, 26), Color.White.WithAlpha(0.6f)).Rect;
        track.AddImage("Left", Icons.ChevronLeft, Place.Left(-50, 0, 90, 90));
        track.AddImage("Right", Icons.ChevronRight, Place.Right(50, 0, 90, 90));
        // The finger has no size of its own; it only carries the bead and the hand, so that one
        // offset moves both.
        var finger = track.Child("Finger", Place.Sized(0, 0)).Playing(Sweep);
        finger.AddImage("Touch", Shines.Bead, Place.Sized(90, 90), Theme.Money);
        finger.AddImage("Hand", Art.Hand, Place.Centre(18, -100, 240, 240));
        return overlay;
    }

    public static RocketTutorialUI AddRocketOverlay(UiRect parent, Place button, DropLauncherPresenter presenter)
    {
        var root = parent.Child("RocketTutorial", Place.Fill).Hidden();
        // The hints have a node of their own below the root, so the lesson can show or hide them
        // while the root, with its components, stays enabled.
        var hints = root.Child("Hints", Place.Fill);
        var hint = Texts.Format("hud.rocketHint", DropLauncher.TutorialRockets);
        AddCard(hints, Place.Top(0, -420, 860, 270), Texts.Get("hud.rocketTitle"), hint);
        // Taking the button's own Place keeps the ring and the hand over it if the button is
        // moved.
        var over = hints.Child("OverButton", button);
        over.AddImage("Ring", Shines.Ring, Place.Inset(-36), Theme.Money).Rect.Pulsing();
        over.AddHand();
        var lesson = root.Add(new RocketTutorialUI { Presenter = presenter, ShowInTutorial = [hints] });

        // The lesson hands out the rockets that its card names, once, when it is due.
        root.Add(new OnEnableSceneEvent
        {
            OnEnableEvent = () =>
            {
                if (lesson.NeedToShowTutorial())
                    DropLauncher.Required.StartRocketTutorial();
            },
        });
        return lesson;
    }

    /// <summary>
    /// The title's width follows the card, 900 giving 840, but the hint's top inset is fixed: a
    /// card 290 high leaves 290 - 124 - 30 = 136 for the hint.
    /// </summary>
    private static void AddCard(UiRect parent, Place place, string title, string hint)
    {
        var card = parent.AddCard("Card", place, Theme.Panel).PoppingIn();
        card.AddText(title, Place.Top(0, -72, card.Size.X - 60, 100), TextStyle.Hero with { Size = 76 }, "Title");
        card.AddText(hint, Place.Inset(left: 40, top: 124, right: 40, bottom: 30), TextStyle.Note with { Size = 42 });
    }

    private static Pose At(float x) => new Pose().Set(Pose.Self, UiChannels.Offset, Vector3.Right * x);
}
