/*
 * Sets up the opening as a single timed clip whose named events call the cinematic controller.
 * Build places a stage at the route's start, gives it the controller and ties the controller's end
 * event to the Ready signal. With an intro it also adds two disabled cameras, the timeline and a
 * black curtain, and hides the counters until the end event. Without one the controller is told
 * not to play, and nothing else is made.
 */
namespace LastLift.Content;

/// <summary>A level's opening shots: the survivors calling for help, then the helicopter or the threat.</summary>
internal static class Intro
{
    public const float Seconds = 4.2f;

    private const float Cut = 2;
    /// <summary>
    /// Each darkening starts this long before its cut, so that the screen is fully black as the
    /// camera changes: from 1.8 to 2 seconds, then from 4 to 4.2.
    /// </summary>
    private const float FadeSeconds = 0.2f;
    /// <summary>
    /// Names both the camera's node and the target of the Dolly poses, so the two must agree.
    /// </summary>
    private const string PeopleCamera = "PeopleCamera";

    private static readonly Clip Darken = Fade(0, 1);
    private static readonly Clip Lighten = Fade(1, 0);

    public static void Build(LevelSite level, LevelFile file, UIGame hud)
    {
        // It stands where the survivors do, facing their way, so that the first shot is the same in every level.
        var stage = level.Root.Child("Intro");
        stage.SetLocalPose(file.Route[0].At, Quaternion.Facing(file.HeadingInto(1)));
        var intro = stage.Add(
            file.Start.Intro ? Shots(level, file, stage, hud.AimCross) : new() { UseCinimatick = false });
        stage.Add(new CinematickControllerReference { CinimatickController = intro });
        // Assigned, not added, so it must come before the counters' handler is appended below, or
        // that handler would be lost.
        intro.EventToEndAnimation = level.Signal(Signals.Ready);
        if (!file.Start.Intro)
            return;

        Direct(stage, intro, showsThreat: file.Start.Threat is not null);
        AddCurtain(level.Root);

        // Faded rather than switched off, because what is on the panel must wake with the scene.
        var counters = hud.LevelPanel.Add(new UiGroup { Alpha = 0, TakesPointer = false });
        intro.EventToEndAnimation += () => (counters.Alpha, counters.TakesPointer) = (1, true);
    }

    private static void AddCurtain(Node root)
    {
        var layer = UiLayer.Create("Curtain", UiOrder.Menu);
        root.Adopt(layer);
        var curtain = layer.Child("Black", Place.Fill);
        curtain.Add(new Image { Color = Color.Black });
        curtain.Add(new UiGroup { Alpha = 0 });
        curtain.Add(new ClipPlayer());
        curtain.Add(new StartAnimationWhenGameStarted { OnDark = Darken, OffDark = Lighten });
    }

    /// <summary>
    /// The helicopter, and any threat, must already be named in the level, because both are looked
    /// up here. The second shot has one camera field, which holds the threat's camera when there is
    /// a threat.
    /// </summary>
    private static CinimatickController Shots(LevelSite level, LevelFile file, Node stage, Node crosshair) => new()
    {
        CameraFocusPiople = stage.Child(PeopleCamera).Add(new Camera { Enabled = false }),
        CameraFocusHelicopter = file.Start.Threat is { } threat
            ? ThreatCamera(level, level.Find(threat).Position, file.Route[0].At)
            : HelicopterCamera(level, file),
        Helix = level.Find(LevelSite.HelicopterId).Child("Middle", Vector3.Up * HelicopterTemplate.FloorHeight * 2),
        Croshear = crosshair,
        HelpSource = stage.Add(new Speaker()),
        HelpSound = Sounds.SurvivorScreams[1],
    };

    private static Camera HelicopterCamera(LevelSite level, LevelFile file)
    {
        var (berth, rotation) = RescueHelicopter.PoseIn(file);
        // In the helicopter's own axes: the camera stands ahead of the nose on the roof's side.
        // The point it looks at shares its x and z with the Arrival pose at two seconds, the
        // moment of the cut.
        var (aheadOfIt, approach) = (new Vector3(30, 14, 34), new Vector3(-6, 12, -30));
        return Aimed(level, berth + rotation * aheadOfIt, berth + rotation * approach);
    }

    /// <summary>
    /// Stands on the survivors' side of the threat and looks back at it. With the threat at the
    /// origin and survivors at (0, 0, 60), the camera is at (0, 9, 28), looking at (0, 5, 0).
    /// </summary>
    private static Camera ThreatCamera(LevelSite level, Vector3 threat, Vector3 survivors) =>
        Aimed(level, threat + (survivors - threat).Flat.Normalized * 28 + Vector3.Up * 9, threat + Vector3.Up * 5);

    private static Camera Aimed(LevelSite level, Vector3 from, Vector3 at)
    {
        var node = level.Root.Child("IntroCamera", from);
        node.LookAt(at);
        return node.Add(new Camera { Enabled = false });
    }

    private static void Direct(Node stage, CinimatickController intro, bool showsThreat)
    {
        var timeline = new Clip("Intro")
            .Key(0, Dolly(new Vector3(6, 5, 16)))
            .Key(Cut, Dolly(new Vector3(1, 6, 19)), Ease.Linear);
        var player = stage.Add(new ClipPlayer { AutoPlay = timeline });
        At(0, "People", intro.OnFocusPiople);
        At(0, "Begin", intro.StartEventToStartAnimation);
        At(0.2f, "Help", intro.PlaySoundHelp);
        At(Cut - FadeSeconds, "Darken", intro.OnBlackFon);
        At(Cut, "Second", showsThreat ? intro.OnFocusZombie : intro.OnFocusHelicopter);
        At(Cut, "Lighten", intro.OffBlackFon);
        At(Seconds - FadeSeconds, "DarkenAgain", intro.OnBlackFon);
        At(Seconds, "Main", intro.OnCameraMain);
        At(Seconds, "End", intro.StartEventToEndAnimation);

        void At(float time, string name, Action action)
        {
            // The name joins the clip's event to its handler, which is why the second darkening
            // has a name of its own.
            timeline.Event(time, name);
            player.On(name, action);
        }
    }

    /// <summary>
    /// In the stage's axes, where the survivors face +z, so a positive z films them from the front.
    /// The view stays on a point 3 above the stage as the camera moves.
    /// </summary>
    private static Pose Dolly(Vector3 from) =>
        new Pose().At(PeopleCamera, from).Turned(PeopleCamera, Quaternion.Facing(Vector3.Up * 3 - from).Angles);

    private static Clip Fade(float from, float to) => new Clip("Fade")
        .Key(0, new Pose().Set(Pose.Self, UiChannels.Alpha, from))
        .Key(FadeSeconds, new Pose().Set(Pose.Self, UiChannels.Alpha, to));
}
