/*
 * Builds the fence, its side obstacles and the two hinged leaves that DoorPiece and GatePiece
 * share. Root carries the fence, which stays, and Door carries the hinges and the obstacle that
 * those pieces disable on opening. Animation poses find their nodes by the names Left, Right and
 * Leaf, so the tree made in AddHinge and the poses must keep to the same constants.
 */
namespace LastLift.Content;

/// <summary>A barred fence with a double gate in the middle, through which the survivors can be seen.</summary>
internal sealed class Gateway
{
    public const float Opening = 10;
    public const float Height = 6.5f;
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Leaf = "Leaf";

    public Gateway(string name, float width, Color paint)
    {
        // The default width of 24 leaves a wing of 7 on each side, centred 8.5 from the middle.
        var wing = (width - Opening) / 2;
        Root = Frame(wing).ToNode(name);
        foreach (var side in (float[])[-1, 1])
        {
            var centre = new Vector3(side * (Opening + wing) / 2, Height / 2, 0);
            Root.Add(new NavObstacle { Size = new(wing, Height, 1), Center = centre });
        }

        Door = Root.Child("Door");
        Obstacle = Door.Add(new NavObstacle { Size = new(Opening, Height, 1), Center = Vector3.Up * Height / 2 });
        var leaf = LeafOf(paint);
        // LeafOf builds a leaf that reaches from its hinge towards positive X. The right one has
        // to reach the other way, so it is scaled by -1.
        Hinges = [AddHinge(Left, -1, leaf), AddHinge(Right, 1, leaf.Scaled(-1, 1, 1))];
    }

    public Node Root { get; }

    /// <summary>The parent of the two hinges.</summary>
    public Node Door { get; }

    public Node[] Hinges { get; }
    public NavObstacle Obstacle { get; }

    /// <summary>Both leaves swung out forward by so many degrees, and hanging askew by so many.</summary>
    public static Pose Swung(float degrees, float sag = 0) =>
        new Pose().Turned(Left, y: -degrees, z: -sag / 2).Turned(Right, y: degrees, z: sag);

    /// <summary>
    /// At the least width, 12, each wing is 1 wide. At 10 there would be no wing, and below that
    /// its size would be negative.
    /// </summary>
    public static IEnumerable<string> FaultsOf(float width) => width < Opening + 2
        ? ["width: must be at least 12"]
        : [];

    private Node AddHinge(string name, int side, Solid leaf)
    {
        // The hinge stands at the edge of the opening, 5 from the middle. The mesh goes on a
        // child, so the leaf can rattle without touching the hinge's swing.
        var hinge = Door.Child(name, Vector3.Right * side * Opening / 2);
        leaf.ToModel().ShowOn(hinge.Child(Leaf));
        return hinge;
    }

    /// <summary>
    /// The count of bars is cut to a whole number: a wing of 7 gets 6, and a leaf of 4.85 gets 4.
    /// </summary>
    private static Solid Bars(float length) => Solid.Of(
        Shape.Strut(Vector3.Zero, Vector3.Up * (Height - 0.4f), 0.16f).Row((int)(length / 1.1f), x: 1.1f),
        Shape.Box(length, 0.35f, 0.35f).Row(2, y: Height - 1.6f).At(0, Height / 2 - 0.1f, 0));

    private static Solid Frame(float wing)
    {
        var pillar = Shape.Block(1.3f, Height + 0.8f, 1.3f, round: 0.15f).Painted(Palette.Concrete.Lighter(0.4f))
            .With(Shape.Dome(0.55f, sides: 8).Glowing(Palette.Orange).At(0, Height + 0.8f, 0));
        var fence = Bars(wing).Painted(Palette.Slate)
            .With(Lattice.Striped(wing, 0.7f, 0.8f, Palette.Snow, Palette.Red));
        return pillar.Row(2, x: wing - 1.2f).With(fence).At((Opening + wing) / 2, 0, 0).MirroredX();
    }

    private static Solid LeafOf(Color paint)
    {
        // Each leaf is 0.15 short of half the opening, which leaves a gap of 0.3 where they meet.
        const float Width = Opening / 2 - 0.15f;
        var stiles = Shape.Block(0.4f, Height - 0.5f, 0.4f).Row(2, x: Width - 0.4f).At(0, 0.2f, 0);
        var kickPlate = Lattice.Striped(Width - 0.8f, 1.3f, 0.25f, Palette.Yellow, Palette.Gunmetal, stripe: 0.8f)
            .At(0, 0.8f, 0);
        var brace = Shape.Strut(new(-Width / 2, 2.1f, 0), new(Width / 2, Height - 1, 0), 0.25f);
        // Moved by half its width so that the hinge edge lies at zero, the axis it turns about.
        return Solid.Of(Bars(Width), stiles, kickPlate, brace).Painted(paint).At(Width / 2, 0, 0);
    }
}
