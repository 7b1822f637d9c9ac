/*
 * Hangs a padlock and a hit box on the double gate that Gateway builds, and leaves the hit points
 * to DoorDestroyTriger. Its DestroyAction hides the lock, clears the obstacle, plays the crash and
 * signals "broken", in that order. The BreakOn cue calls OpenDoor without a shot. One animator on
 * the Door node swings the hinges, while one on each hinge rattles the leaf below it, so the two
 * motions turn different nodes.
 */
namespace LastLift.Content;

/// <summary>
/// A padlocked gate in a fence, which bursts open forward when it is shot down. It can start the level.
/// </summary>
[PieceKind("door", "broken")]
public sealed record DoorPiece : Piece
{
    private static readonly Vector3 LockAt = new(0, 3.2f, 0.5f);

    /// <summary>
    /// The leaves fly out to 135 degrees in 0.22 seconds and fall back to 108 by 0.7. The sag of 9
    /// tilts the right leaf by 9 degrees and the left by 4.5, so they hang unevenly.
    /// </summary>
    private static readonly AnimatorGraph Bursting = new AnimatorGraph().Plays("OpenOut", new Clip("Burst")
        .Key(0, Gateway.Swung(0))
        .Key(0.22f, Gateway.Swung(135, sag: 3), Ease.OutQuad)
        .Key(0.7f, Gateway.Swung(108, sag: 9)));

    /// <summary>
    /// The shaking ends at 0.3 seconds and the clip lasts 0.9, which leaves a pause of 0.6 before
    /// each repeat.
    /// </summary>
    private static readonly AnimatorGraph Rattling = new AnimatorGraph()
        .Add(new AnimatorState("Rattle", new Clip("Rattle", loops: true)
            .Key(0, new Pose().Turned(Gateway.Leaf))
            .Key(0.08f, new Pose().Turned(Gateway.Leaf, y: 3))
            .Key(0.18f, new Pose().Turned(Gateway.Leaf, y: -2.5f))
            .Key(0.3f, new Pose().Turned(Gateway.Leaf))
            .Lasting(0.9f)))
        .When(animator => animator.GetInt("type") == 1, "Rattle");

    /// <summary>Of the whole fence.</summary>
    public float Width { get; init; } = 24;

    public float Hp { get; init; } = 60;
    public Cue? BreakOn { get; init; }

    public override IEnumerable<string> Faults() => Gateway.FaultsOf(Width);

    public override Node Build(LevelSite level)
    {
        var gateway = new Gateway("Door", Width, Palette.Red);
        // LockAt is built into the mesh while the node stays at the door's origin, so the bullseye
        // has to be given the same offset.
        var padlock = gateway.Door.Adopt(Padlock().At(LockAt).ToNode("Padlock"));
        padlock.AddBullseye(LockAt, size: 4.2f).Color = Color.White.WithAlpha(0.85f);

        gateway.Door.Layer = Layers.Prop;
        gateway.Door.Add(new BoxCollider { Size = gateway.Obstacle.Size, Center = gateway.Obstacle.Center });
        gateway.Door.Add(new Animator { Graph = Bursting });
        var door = gateway.Door.Add(new DoorDestroyTriger
        {
            HP = Hp,
            Door1 = gateway.Hinges[0].Add(new Animator { Graph = Rattling }),
            Door2 = gateway.Hinges[1].Add(new Animator { Graph = Rattling }),
            DestroyAction = () => (padlock.Active, gateway.Obstacle.Enabled) = (false, false),
        });
        door.DestroyAction += gateway.Root.AddCrash(LockAt, size: 5, Sounds.MetalCrash, Palette.Gold, Palette.Steel);
        door.DestroyAction += level.Signal(this, "broken");
        padlock.JoltWith(door);
        level.When(BreakOn, door.OpenDoor);
        return gateway.Root;
    }

    private static Solid Padlock()
    {
        var link = Shape.Torus(0.3f, 0.1f, sides: 6, stockSides: 3).Scaled(1.4f, 1, 1);
        // Neighbouring links differ by a quarter turn, as in a real chain. The square makes it
        // hang: the middle link is at 1.1 and the end ones, 1.8 to either side, at 1.55.
        var chain = Solid.Many(7, i =>
            link.Turned(pitch: 90 * i).At(0.6f * (i - 3), 1.1f + 0.05f * (i - 3) * (i - 3), -0.2f));
        var shackle = Shape.Torus(0.55f, 0.15f, sides: 10).AlongZ().At(0, 0.65f, 0);
        var body = Shape.Box(1.7f, 1.4f, 0.7f, round: 0.25f).Glossy(Palette.Gold);
        return Solid.Of(chain, shackle, body).Painted(Palette.Steel);
    }
}
