/*
 * Builds the player's seat as three nested nodes: the seat, a sway node and the camera rig.
 * CameraRide and CameraRotater sit on the outer node and the sway's animator on the middle one, so
 * the idle motion adds to the ride without disturbing it. Build also ties the first turn to the
 * Start signal and the camera glides to the route's gates.
 */
namespace LastLift.Content;

/// <summary>
/// The player's place in the air: it rides along with the survivors, sways, and carries camera and gun.
/// </summary>
internal static class Seat
{
    private const float TurnRate = 3;
    private const float ShortestGlide = 2;
    private const float ZoomTime = 0.5f;

    /// <summary>
    /// Must stay above Swaying, which reads it while the static fields are being set up in the
    /// order they are written.
    /// </summary>
    private static readonly Clip Waiting = Sway(reach: 0.15f, roll: 0.2f, seconds: 5);

    /// <summary>
    /// The animator's Num picks one, so it must be 0 for the gentler sway or 1 for the rougher.
    /// </summary>
    public static IReadOnlyList<Clip> Turbulence { get; } =
        [Sway(reach: 0.3f, roll: 0.6f, seconds: 4.4f), Sway(reach: 0.5f, roll: 1.6f, seconds: 3)];

    private static AnimatorGraph Swaying { get; } = new AnimatorGraph(new AnimatorState("Wait", Waiting))
        .Add(new AnimatorState("Fly", animator => Turbulence[animator.GetInt("Num")]) { Fade = 1 })
        .OnTrigger("Start", "Fly");

    public static void Build(LevelSite level, LevelFile file, SurvivorParty party, StartRoofScene starter)
    {
        var seat = level.Root.Child("Seat");
        // Created before it is added, because the ride needs a reference to it.
        var rotater = new CameraRotater { StartRoofScene = starter, RotationSpeed = TurnRate };
        var ride = seat.Add(new CameraRide
        {
            Survivors = party.Members,
            Rotater = rotater,
            FirstView = file.Route[0].View ?? new CameraView(),
            Focus = level.Root.Child("Focus"),
        });
        seat.Add(new CameraRotaterHelper { Rotater = seat.Add(rotater) });
        level.Name(LevelSite.SeatId, seat);
        level.When(Signals.Start, rotater.GetNewVictimTarget);
        AddRig(level, seat, file.Start.Turbulence);
        AddGlides(level, file, ride);
    }

    private static void AddRig(LevelSite level, Node seat, int turbulence)
    {
        var sway = seat.Child("Sway");
        sway.Add(new Animator { Graph = Swaying });
        sway.Add(new RoofAnimation { NumAnimation = turbulence });

        var camera = sway.Adopt(PlayerRig.Build());
        camera.Node.Add(new KVBannerHider());
        camera.Node.Add(new KVInterStarter { MouseLook = camera.Node.Require<MouseLook>() });
        camera.Node.Add(new CameraShake());
        seat.Add(new CameraZoomEffect
        {
            MainCamera = camera,
            DefaultFieldOfView = camera.FieldOfView,
            TimeOfZoom = ZoomTime,
            TimeUnZoom = ZoomTime,
        });
        level.Name(LevelSite.CameraId, camera.Node);
    }

    // Each glide lasts as long as the survivors take over its stretch.
    private static void AddGlides(LevelSite level, LevelFile file, CameraRide ride)
    {
        for (var index = 1; index < file.Route.Count; index++)
        {
            var length = Vector3.Distance(file.Route[index - 1].At, file.Route[index].At);
            // At a speed of 4, a stretch of 12 takes 3 seconds, while one of 4 would take 1 and is
            // stretched to 2.
            var seconds = Math.Max(length / file.Survivors.Speed, ShortestGlide);
            // The glide to a point starts at the signal of the gate before it. A point without a
            // view starts no glide.
            if (file.Route[index].View is { } view)
                level.When(file.NameOfGate(index - 1), () => ride.GlideTo(view, seconds));
        }
    }

    // A lazy figure of eight. It only rolls the view, because a pitch or a yaw would pull at the player's aim.
    private static Clip Sway(float reach, float roll, float seconds)
    {
        // Eight steps put a key on every extreme of both sines: sideways at keys 2 and 6, up and
        // down at the odd ones.
        const int Keys = 8;
        var clip = new Clip("Sway", loops: true);
        // Runs to Keys inclusive, so that the ninth key repeats the first pose and the loop closes
        // without a jump.
        for (var key = 0; key <= Keys; key++)
        {
            var turn = MathF.Tau * key / Keys;
            // The height swings twice per turn at half the reach. With a reach of 0.3, key 1 is at
            // about (0.21, 0.15) and key 2 at (0.3, 0).
            var offset = new Vector3(MathF.Sin(turn), MathF.Sin(2 * turn) / 2, 0) * reach;
            var pose = new Pose().At(Pose.Self, offset).Turned(Pose.Self, z: roll * MathF.Sin(turn));
            clip.Key(seconds * key / Keys, pose);
        }

        return clip;
    }
}
