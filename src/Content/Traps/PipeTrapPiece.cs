/*
 * Stacks three pipes on a rack and holds them still with kinematic bodies until the lashing gives
 * way. TrapPip on the lashing takes the hits and knows the pipes, the rope and the mark, and the
 * ReleaseOn cue calls its Charge directly. Its EventToChargePipe signals "released", plays the
 * crash, clears the obstacle and sets each pipe to be removed later. Each pipe carries its own
 * damage, crush zone and push, so it does harm by itself as it rolls.
 */
namespace LastLift.Content;

/// <summary>A roped stack of big pipes. When the rope is shot they roll forward over whatever stands there.</summary>
[PieceKind("pipeTrap", "released")]
public sealed record PipeTrapPiece : Piece
{
    private const float Radius = 1.6f;
    private const float Mass = 8;
    private const float RollSpeed = 24;
    private const float RollSeconds = 6;

    /// <summary>
    /// Two pipes lie side by side with their centres 1.7 before and behind the middle, which leaves
    /// 0.2 between them. The third rests at 4.48, about 3.3 from each of the others and so just
    /// over two radii, so none overlap at the start.
    /// </summary>
    private static readonly Vector3[] Stack =
        [new(0, Radius + 0.05f, Radius + 0.1f), new(0, Radius + 0.05f, -Radius - 0.1f), new(0, 2.8f * Radius, 0)];

    /// <summary>
    /// Rocks only the child that shows the pipe, so the collider and body on its parent stay still.
    /// </summary>
    private static readonly Clip Strain = new Clip("Strain", loops: true)
        .Key(0, new Pose().Turned("Pipe", y: -5))
        .Key(0.7f, new Pose().Turned("Pipe", y: 5))
        .Key(1.4f, new Pose().Turned("Pipe", y: -5));

    /// <summary>
    /// The "stop" state has no clip, which ends the rocking.
    /// </summary>
    private static readonly AnimatorGraph Straining =
        new AnimatorGraph(new AnimatorState("Strain", Strain)).Plays("stop", clip: null);

    /// <summary>The length of the pipes.</summary>
    public float Width { get; init; } = 14;

    public float Hp { get; init; } = 20;
    public float Damage { get; init; } = 300;
    public Cue? ReleaseOn { get; init; }

    public override IEnumerable<string> Faults() => [.. Positive("width", Width), .. Positive("hp", Hp)];

    public override Node Build(LevelSite level)
    {
        var root = Rack().ToNode("Pipe trap");
        root.Layer = Layers.Prop;
        // Holds the whole stack with a little to spare: the pipes reach 3.3 to front and back and
        // 6.08 up, and the box 3.84 and 6.4.
        var box = new Bounds(new(-Width / 2, 0, -2.4f * Radius), new(Width / 2, 4 * Radius, 2.4f * Radius));
        var obstacle = root.Add(new NavObstacle { Size = box.Size, Center = box.Centre });
        var pipe = Pipe().ToModel();
        TrapPipCilinder[] pipes = [.. Stack.Select(place => AddPipe(root, place, pipe))];

        var lashing = root.Child("Lashing");
        lashing.Add(new Speaker { Reach = Speakers.CrashReach });
        // The trigger box is 0.4 larger than the obstacle in each direction, so it stands out 0.2
        // on every side of the stack.
        var trap = lashing.Add(new TrapPip
        {
            HP = Hp,
            Pips = pipes,
            Collider = lashing.Add(
                new BoxCollider { Size = box.Size + new Vector3(0.4f), Center = box.Centre, IsTrigger = true }),
            Rope = lashing.Add(new MeshView { Mesh = Ropes().ToMesh() }),
            BrokeRope = Sounds.RopeSnap,
            WarningTriger = root.AddBullseye(Vector3.Up * 3 * Radius).Node,
            EventToChargePipe = level.Signal(this, "released"),
        });
        trap.EventToChargePipe += root.AddCrash(Vector3.Up, Width / 2, Sounds.MetalCrash, Palette.Sand);
        trap.EventToChargePipe += () => obstacle.Enabled = false;
        trap.EventToChargePipe += () => Array.ForEach(pipes, ClearAwayLater);
        lashing.JoltWith(trap);
        level.When(ReleaseOn, trap.Charge);
        return root;
    }

    /// <summary>
    /// The pipe rolls for 6 seconds, shrinks to a tenth in 0.4 and is destroyed only then, so it
    /// does not vanish at full size.
    /// </summary>
    private static void ClearAwayLater(TrapPipCilinder pipe) =>
        pipe.Node.ScaleTo(0.1f, 0.4f).After(RollSeconds).WhenDone(pipe.Node.Destroy);

    private TrapPipCilinder AddPipe(Node root, Vector3 place, Model model)
    {
        var node = root.Child("Cylinder");
        // Points the node's own up axis to the left. The pipe mesh and the cylinder collider run
        // along that axis, so both come to lie across the way.
        node.SetLocalPose(place, Quaternion.Facing(Vector3.Back, up: Vector3.Left));
        model.ShowOn(node.Child("Pipe"));
        node.Add(new Animator { Graph = Straining });
        node.Add(new CylinderCollider { Radius = Radius, Height = Width });
        node.AddCrushZone(model.Bounds);
        node.Add(new DamageTrigerEnter { Damage = Damage, VelocityMultiplicator = 2.5f });
        // Both values grow with the mass, so a heavier pipe keeps its speed. Mass times speed over
        // one step is the force that brings a resting body to 24 within that step. The turning
        // value, 8 * 1.6 * 24 / 2 = 153.6, is the angular momentum of a solid cylinder rolling at
        // that speed without slipping.
        return node.Add(new TrapPipCilinder
        {
            Rb = node.Add(new Body { IsKinematic = true, Mass = Mass }),
            ForceToForce = Mass * RollSpeed / Time.NormalStep,
            ForceToTorque = Mass * Radius * RollSpeed / 2,
        });
    }

    private Solid Pipe() => Solid.Of(
        Shape.Pipe(Radius, Radius * 0.75f, Width, sides: 14).Glossy(Palette.Orange),
        Shape.Pipe(Radius + 0.05f, Radius * 0.7f, 0.9f, sides: 14).Painted(Palette.Snow).Row(2, y: Width - 0.8f),
        Shape.Box(0.3f, Width / 3, 0.9f).Painted(Palette.Gunmetal).At(Radius - 0.12f, 0, 0).MirroredX());

    private Solid Rack() => Shape.Wedge(1, 3 * Radius, 3).At(0, 0, -2.3f * Radius - 1.4f)
        .With(Shape.Block(1.2f, 0.12f, 6 * Radius))
        .Row(2, x: Width * 0.6f).Painted(Palette.Wood);

    private Solid Ropes()
    {
        // The points are in pipe radii, with the first number running front to back and the second
        // up. The top, 3.9 * 1.6 = 6.24, passes just over the highest pipe at 6.08.
        var loop = Outline.Of(
            (2.2f, 0), (2.05f, 1.3f), (0.8f, 3.55f), (0, 3.9f), (-0.8f, 3.55f), (-2.05f, 1.3f), (-2.2f, 0));
        Vector3[] path = [.. loop.Points.Select(point => new Vector3(0, point.Y, point.X) * Radius)];
        return Shape.Tube(path, 0.24f).Painted(Palette.Cream).Row(3, x: Width * 0.3f);
    }
}
