/*
 * Builds a wooden crate that can be shot, thrown and broken. Two meshes are modelled once and
 * shared by the crates: the whole one is shown at first, and the splintered one is the dead state.
 * Build puts the collider, the body and the handlers on one child node; the first hit frees the
 * path it blocked, and its death plays the crash and sends the "broken" signal.
 */
namespace LastLift.Content;

/// <summary>
/// A crate that shots and blasts send tumbling, away from its front, and that crushes what it lands on.
/// </summary>
[PieceKind("crate", "broken")]
public sealed record CratePiece : Piece
{
    private const float Side = 3.4f;

    // A shot pushes from the node's origin, so the origin lies off centre and the crate leaps sideways as well as up.
    private static readonly Vector3 Middle = new(0, Side / 2, -1.6f);
    /// <summary>
    /// Must stay below Middle: static fields initialise from top to bottom, and Modelled reads
    /// Middle to place the mesh.
    /// </summary>
    private static readonly Mesh Whole = Modelled(broken: false);
    private static readonly Mesh Splintered = Modelled(broken: true);

    public float Hp { get; init; } = 30;

    public override IEnumerable<string> Faults() => Positive("hp", Hp);

    public override Node Build(LevelSite level)
    {
        var root = new Node("Crate") { Layer = Layers.Prop };
        // With a side of 3.4 this spans x -1.7 to 1.7, y 0 to 3.4 and z -3.3 to 0.1, the same
        // space that the mesh fills.
        var box = new Bounds(Middle - new Vector3(Side / 2), Middle + new Vector3(Side / 2));
        // Shifts the child back by the same offset, so the crate still stands centred on the
        // piece's position.
        var crate = root.Child("Box", -Middle.Flat);
        crate.Add(new MeshView { Mesh = Whole });
        crate.AddBox(box);
        crate.AddCrushZone(box);
        // Kinematic at first, so the crate stays where it was placed until it is set loose.
        crate.Add(new Body { IsKinematic = true, Drag = 0.4f, SpinDrag = 0.6f });
        var obstacle = crate.Add(new NavObstacle { Size = box.Size, Center = Middle });

        var health = crate.Add(new HitHandlerObject { HP = Hp });
        crate.Add(new VisualHandlerObject { DeadMesh = Splintered });
        crate.Add(new PhysicsHandlerObject { ExplodeForce = 14 });
        crate.Add(new DamageTrigerEnter { UpModificator = 8, VelocityMultiplicator = 3 });
        crate.Add(new ParticleHitHandler { HitHandler = health, HitParticle = Splinters });
        // A hit crate may move, so it stops blocking navigation at its first hit and not only when
        // it breaks.
        health.hitted += _ => obstacle.Enabled = false;
        health.dead += crate.AddCrash(Middle, Side, Sounds.WoodBreak, Palette.Wood, Palette.Bark);
        health.dead += level.Signal(this, "broken");
        return root;
    }

    private static ParticleEmitter Splinters()
    {
        var splinters = Emitters.Playing("Splinters", Dust.Chips(count: 4, speed: 14, size: 0.5f, Palette.Wood));
        // The emitter removes itself after 2 s, so repeated hits don't pile up nodes.
        splinters.Node.Destroy(afterSeconds: 2);
        return splinters;
    }

    private static Mesh Modelled(bool broken)
    {
        const float Half = Side / 2, Batten = 0.5f;
        // Four boards stand at heights -1.17, -0.39, 0.39 and 1.17 around the centre. When broken,
        // boards 1 and 3 become stumps a third as long, rolled by -16 and 12 degrees and shifted
        // by -0.5 and 0.5.
        var boards = Solid.Many(4, i =>
        {
            var whole = Shape.Box(Side - 0.2f, 0.72f, 0.12f).Painted(Palette.Wood.Lighter(0.08f * (i % 3)));
            var stump = Shape.Box(Side / 3, 0.7f, 0.12f).Turned(roll: 14 * i - 30).At(0.5f * i - 1, 0, 0);
            return (broken && i % 2 == 1 ? stump : whole).At(0, 0.78f * (i - 1.5f), Half - 0.2f);
        });
        var frame = Solid.Of(
            Shape.Box(Batten, Side, Batten).At(Half - Batten / 2, 0, Half - Batten / 2),
            Shape.Box(Side - 2 * Batten, Batten, Batten).Row(2, y: Side - Batten).At(0, 0, Half - Batten / 2),
            broken ? Solid.Nothing : Shape.Box(Side * 1.1f, 0.45f, 0.2f).Turned(roll: 45).At(0, 0, Half - 0.12f));
        // One face is modelled and repeated around the four sides; the lids reuse the same boards,
        // tipped over.
        var sides = boards.Painted(Palette.Wood).With(frame.Painted(Palette.Wood.Darker(0.22f))).Ring(4);
        var lids = boards.Painted(Palette.Wood).AlongZ().With(boards.Painted(Palette.Wood).Turned(pitch: -90));
        // A dark core 2.7 wide, just behind the boards, so that gaps show a dark inside and not
        // the far side of the crate.
        var inside = Shape.Box(Side - 0.7f, Side - 0.7f, Side - 0.7f).Painted(Palette.Bark.Darker(0.4f));
        return Solid.Of(sides, lids, inside).At(Middle).ToMesh();
    }
}
