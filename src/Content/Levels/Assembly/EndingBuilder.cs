/*
 * Build registers what the endings share, then runs the one method that the plan's kind selects.
 * That method adds its cutscene to the stage node and ties its start to the last gate, to the last
 * waves, to a boss's death or to a signal. Much of the rest hangs on two signals: Cutscene, as the
 * scene begins, and Aboard, when the helicopter may leave and cameras turn to its cabin. Nodes are
 * looked up by name while wiring, so the level's seat, gates, zombies and waves must exist before
 * Build is called.
 */
namespace LastLift.Content;

/// <summary>
/// Wires the ending that a level file asks for: its cutscene, its camera and the helicopter's departure.
/// </summary>
internal sealed class EndingBuilder(LevelSite level, LevelFile file, SurvivorParty party, RescueHelicopter helicopter)
{
    // The last survivor counts as aboard in mid-jump, and must land before the helicopter moves.
    private const float LandingSeconds = 0.9f;

    // Long enough to see the helicopter pull away before the win screen covers it.
    private const float FarewellSeconds = 2.6f;

    // How much of the world a closing shot holds from top to bottom, at the helicopter, as it leaves.
    private const float FarewellSpan = 54;

    // From the route's last point, with z towards the helicopter; one for each departure, so that endings differ.
    private static readonly Vector3[] BoardingShots = [new(-7, 14, -46), new(13, 22, -38), new(5, 14, -42)];
    /// <summary>
    /// Measured as the boarding shots are: 68 back along the last heading and 24 up, to look over
    /// the pursuers at the strike.
    /// </summary>
    private static readonly Vector3 BehindThePursuers = new(-6, 24, -68);

    // From the seat, far enough out and up for the blast, the survivors and the whole helicopter to share the view.
    private static readonly CameraView StandingOff = new() { Bearing = 20, Distance = 74, Height = 31 };

    private readonly Node _stage = helicopter.Berth.Child("Ending");

    private EndingPlan Plan => file.Ending;
    private Vector3 OverTheShoulder => BoardingShots[Plan.Departure];
    /// <summary>
    /// With five route points this is index 3. The gate, the stand and the default strike target
    /// all hang on this point, so a route needs at least two.
    /// </summary>
    private int LastButOne => file.Route.Count - 2;
    private Node PlayerCamera => level.Find(LevelSite.CameraId);
    private Node Hands => level.Find<GunAndHandReference>(LevelSite.SeatId).Node;
    private Node Gate => level.Find(file.NameOfGate(LastButOne));
    /// <summary>
    /// Unless the level names a place, the strike lands short of the point: with a heading of (0,
    /// 0, 1) and the point at z = 100, it lands at z = 92.
    /// </summary>
    private Vector3 StrikeTarget => Plan.StrikeAt ?? file.Route[LastButOne].At - file.HeadingInto(LastButOne) * 8;

    public void Build()
    {
        _stage.Add(new WinPopupShower { Counter = helicopter.Counter, DelayBeforeShowWinPopup = FarewellSeconds });
        // Finisher and Shelter raise no Cutscene signal here, so the party is made safe on End as
        // well.
        level.When(Signals.Cutscene, party.MakeSafe);
        level.When(Signals.End, party.MakeSafe);
        level.When(Signals.Cutscene, helicopter.Craft.OpenDoorsForCutscene);
        level.When(Signals.Aboard, _stage.AddSpeaker(Sounds.SurvivorCheer).Play);
        // This only picks the method, so the endings not chosen add nothing to the level. A kind
        // without a case gets Shelter.
        Action wire = Plan.Kind switch
        {
            EndingKind.Board => () => OnLeaving(Boarding().ManualRunCatScena),
            EndingKind.LastStand => LastStand,
            EndingKind.Breakout => Breakout,
            EndingKind.LiftOff => LiftOff,
            EndingKind.AirStrike => AirStrike,
            EndingKind.Demolition => Demolition,
            EndingKind.Boss => Boss,
            EndingKind.Finisher => Finisher,
            _ => Shelter,
        };
        wire();
    }

    /// <summary>
    /// Board starts the returned scene by hand from the gate; LastStand only adds it and calls
    /// nothing on it.
    /// </summary>
    private CatScenaRoof0 Boarding() => _stage.Add(new CatScenaRoof0
    {
        Helicopter = helicopter.Flight,
        HelicopterGO = helicopter.Hover,
        CatScenaCamera = ClosingCamera(OverTheShoulder, helicopter.Cabin),
        Counter = helicopter.Counter,
        DelayBeforeFly = LandingSeconds,
        WinAnimationNumber = Plan.Departure,
        NeedOverrideHelicopterPosition = true,
    });

    private void LastStand()
    {
        Boarding();
        StartAfterLastWaves();
    }

    private void Breakout()
    {
        var camera = ClosingCamera(OverTheShoulder, helicopter.Cabin);
        // The closing camera is off until this scene's time is up, and only then takes the view.
        _stage.Add(new CatScenaSinimatickFinish1 { AfterDurationAction = () => camera.Active = true });
        StartAfterLastWaves();
        LeaveWhenAboard();
    }

    private void LiftOff()
    {
        // This scene is not handed the counter, as those of Boarding and Boss are, so the flight
        // itself tells the counter that the helicopter has gone.
        helicopter.Flight.On(HelicopterFlights.Gone, helicopter.Counter.HelicopterFly);
        OnLeaving(_stage.Add(new CatScenaRoof2
        {
            Helicopter = helicopter.Flight,
            MainCamera = PlayerCamera,
            CatScenaCamera = ClosingCamera(OverTheShoulder, helicopter.Cabin),
            Hand = Hands,
        }).runCatScena);
    }

    private void AirStrike()
    {
        OnLeaving(_stage.Add(new CatScenaRoof4
        {
            MainCamera = PlayerCamera,
            CatScenaCamera =
                ClosingCamera(BehindThePursuers, level.Root.Child("Strike", StrikeTarget + Vector3.Up * 7)),
            Rocket = Rocket(),
        }).runCatScena);
        // The scene knows nothing of the helicopter, so its departure is wired apart.
        LeaveWhenAboard();
    }

    private void Demolition()
    {
        var rotater = level.Find<CameraRotater>(LevelSite.SeatId);
        var ride = level.Find<CameraRide>(LevelSite.SeatId);
        var heading = Quaternion.Facing(file.LastHeading).Angles.Y;
        // The bearing is counted from the last heading: a heading of 90 degrees gives 110.
        var standingOff = StandingOff with { Bearing = StandingOff.Bearing + heading };
        var hands = Hands;
        OnLeaving(_stage.Add(new CatScenaBridge { Rocket = Rocket(), DurationRocket = 0.5f }).runCatScena);
        level.When(Signals.Cutscene, () => hands.Active = false);
        // There is no closing camera here. The player's own view is used, so the aim must be taken
        // from the mouse before the seat's glide can frame the scene.
        level.When(Signals.Cutscene, TakeOverAim);
        level.When(Signals.Cutscene, () => ride.GlideTo(standingOff, seconds: 2));
        level.When(Signals.Aboard, () => rotater.SetFinishTarget(helicopter.Cabin));
        LeaveWhenAboard();
    }

    private void Boss()
    {
        var camera = ClosingCamera(OverTheShoulder, helicopter.Cabin);
        // No gate raises the Cutscene signal in this ending, so the camera does when the scene
        // turns it on. ClosingCamera hands it over inactive, so the signal does not go out while
        // the level is being built.
        camera.Add(new OnEnableSceneEvent { OnEnableEvent = level.Signal(Signals.Cutscene) });
        // A level with this ending must name its boss.
        var boss = level.Find<Zombie>(Plan.Boss!);
        boss.OnDie += party.MakeSafe;
        boss.OnDie += _stage.Add(new CatScenaRoof5
        {
            Helicopter = helicopter.Flight,
            MainCamera = PlayerCamera,
            CatScenaCamera = camera,
            Boss = boss,
            Counter = helicopter.Counter,
            DelayBeforeFly = LandingSeconds,
        }).runCatScena;
    }

    private void Finisher()
    {
        // The boss is looked up now, while wiring, and not once it has fallen. Without one, the
        // seat simply stops where it is.
        level.When(Plan.On, Plan.Boss is { } id ? TurnToFallen(level.Find<Zombie>(id)) : FreezeSeat());
        level.When(Plan.On, party.MakeSafe);
        level.When(Plan.On, _stage.Add(new finishSlowMoTriger()).StartTrigerAction);
        level.When(Plan.On, () => GameManager.Required.EndAndSlowMo(win: true));
    }

    private Action FreezeSeat()
    {
        var ride = level.Find<CameraRide>(LevelSite.SeatId);
        return () => ride.Enabled = ride.Rotater.Enabled = false;
    }

    private Action TurnToFallen(Zombie boss)
    {
        // Quick, because time is about to crawl.
        const float TurnRate = 12;
        var ride = level.Find<CameraRide>(LevelSite.SeatId);
        var belt = boss.Node.Child("Belt", Vector3.Up * 6);
        return () =>
        {
            // Only the ride stops; its rotater must stay on, since it does the turning.
            ride.Enabled = false;
            ride.Rotater.SetRotationSpeed(TurnRate);
            ride.Rotater.SetFinishTarget(belt);
            TakeOverAim();
        };
    }

    // Wherever the player last aimed, the view comes back to what the seat is turned to.
    private void TakeOverAim()
    {
        PlayerCamera.Require<MouseLook>().Enabled = false;
        // Zero local rotation lines the camera up with its seat. The turn is unscaled, so it still
        // takes half a second in slow motion.
        PlayerCamera.TurnLocallyTo(Vector3.Zero, seconds: 0.5f).Eased(Ease.InOutSine).Unscaled();
    }

    /// <summary>
    /// The nearest survivor is chosen when the last point is reached, not now; if there is none,
    /// nothing happens.
    /// </summary>
    private void Shelter() => level.When(
        file.NameOfPoint(file.Route.Count - 1), () => party.NearestTo(file.Route[^1].At)?.FinishTriggered());

    /// <summary>
    /// Delegates run in the order they are joined, so the cutscene starts before its signal goes
    /// out.
    /// </summary>
    private void OnLeaving(Action cutscene) =>
        Gate.Add(new WinTrigger { StartCatScena = cutscene + level.Signal(Signals.Cutscene) });

    private void StartAfterLastWaves()
    {
        var stand = level.Find(file.NameOfPoint(LastButOne)).Adopt(Zones.Round("Stand", RouteBuilder.HoldRadius));
        // Counted once, over the whole level, so waves added after Build would not be included.
        var waves = level.Root.AllBelow<ZombieWave>().Count;
        var starter = _stage.Add(new CutsceneStarter
        {
            Helper = stand.Add(new VictimsOnWinTrigger { WinTrigger = stand.Add(new WinTrigger()) }),
            StartCutsceneAfterZombieKill =
                _stage.Add(new StartCutsceneAfterKillZombies { LastWavesCountToKill = waves }),
        });
        stand.Add(new VictimsStopper { Starter = starter });

        var gate = Gate;
        // The gate stays off until the starter fires. It is turned on before the Cutscene signal
        // goes out, because handlers run in the order they were added.
        gate.Active = false;
        starter.StartCutscene += () => gate.Active = true;
        starter.StartCutscene += level.Signal(Signals.Cutscene);
    }

    /// <summary>
    /// The invariant culture keeps the delay written as "0.9"; a Russian system would otherwise
    /// write "0,9" into the signal's text.
    /// </summary>
    private void LeaveWhenAboard() => level.When(
        FormattableString.Invariant($"{Signals.Aboard} + {LandingSeconds}"), () => helicopter.Flight.Enabled = true);

    private Node Rocket() =>
        level.Root.Adopt(StrikeRocket.Build(StrikeTarget, file.LastHeading, level.Signal(Signals.Strike)));

    /// <summary>
    /// Watches something from a place along the last stretch, and the helicopter once all are aboard.
    /// </summary>
    private Node ClosingCamera(Vector3 place, Node watched)
    {
        // The place is turned to the last heading: (-7, 14, -46) lies 46 short of the route's end,
        // 14 up and 7 to one side. A camera place in the plan replaces all of this.
        var usual = file.Route[^1].At + Quaternion.Facing(file.LastHeading) * place;
        var camera = level.Root.Child("ClosingCamera", Plan.Camera ?? usual);
        // Stays off so that the player keeps the view until a cutscene turns this on.
        camera.Active = false;
        var lens = camera.Add(new Camera());
        camera.LookAt(watched.Position);

        var starter = level.Root.Require<StartRoofScene>();
        var rotater = camera.Add(new CameraRotater { StartRoofScene = starter, RotationSpeed = 3 });
        rotater.GetNewTarget(watched);
        level.When(Signals.Aboard, () => rotater.SetFinishTarget(helicopter.Cabin));
        level.When(Signals.Aboard, () => CloseInOnHelicopter(lens));
        return camera;
    }

    private void CloseInOnHelicopter(Camera lens)
    {
        var distance = Vector3.Distance(lens.Node.Position, helicopter.Cabin.Position);
        // The angle that fits the span at this distance: 54 away gives 2 * atan(27 / 54), about 53
        // degrees. At 27 away it would be 90, and the minimum then keeps the lens as it is, so the
        // view only ever narrows.
        var wanted = Math.Min(lens.FieldOfView, 2 * MathF.Atan2(FarewellSpan / 2, distance) * Scalar.ToDegrees);
        Tween.Between(lens.Node, lens.FieldOfView, wanted, seconds: 2, degrees => lens.FieldOfView = degrees)
            .Eased(Ease.InOutSine);
    }
}
