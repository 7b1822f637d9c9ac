namespace LastLift.Content;

/// <summary>
/// A cage lift that brings the survivors to its place, where their route begins, and so starts the level. It opens
/// forward, so it stands with its front against a roof's edge.
/// </summary>
[PieceKind("lift", "arrived")]
public sealed record LiftPiece : Piece
{
    /// <summary>The width and depth of its floor.</summary>
    public const float Side = 12;

    private const float Headroom = 9;
    private const float MastBelow = 70;

    /// <summary>How far below its place it starts.</summary>
    public float Rise { get; init; } = 28;

    public float Seconds { get; init; } = 6;

    public override IEnumerable<string> Faults() => [.. Positive("rise", Rise), .. Positive("seconds", Seconds)];

    public override Node Build(LevelSite level)
    {
        var root = Masts().ToNode("Lift");
        root.AddFloor(new Vector2(Side, Side + 1.2f), thickness: 0.5f).Require<Collider>().Enabled = false;
        var car = Car().ToModel().ShowOn(root.Child("Car", Vector3.Down * Rise));
        car.Add(new BoxCollider { Size = new(Side, 1, Side), Center = Vector3.Down / 2 });
        var bar = Lattice.Striped(Side - 1, 0.5f, 0.3f, Palette.Snow, Palette.Red, stripe: 1.2f)
            .At(Side / 2 - 0.5f, 0, 0)
            .ToModel().ShowOn(car.Child("Bar", new Vector3(0.5f - Side / 2, 2.2f, Side / 2 - 0.3f)));

        // The survivors' places are the level's, so their parent undoes the place of the lift.
        var undo = Quaternion.FromAngles(0, -Yaw, 0);
        car.Adopt(level.Survivors).SetLocalPose(undo * -At, undo);

        var ding = root.AddSpeaker(Sounds.LiftDing, reach: Speakers.CrashReach);
        var arrived = level.Signal(this, "arrived");
        car.Add(new SkyscrapperElevator { MoveTo = root, Duration = Seconds }).StartTriger += _ =>
        {
            ding.Play();
            bar.TurnLocallyTo(new Vector3(0, 0, 85), 0.5f).Eased(Ease.OutBack);
            arrived();
        };
        return root;
    }

    private Solid Masts()
    {
        var mast = Lattice.Girder(MastBelow + Rise + Headroom, 1.8f).At(Side / 2 + 1, -MastBelow - Rise, 0);
        var head = Shape.Box(Side + 4.4f, 1, 1.6f, round: 0.2f).At(0, Headroom + 0.5f, 0);
        var wheels = Shape.Cylinder(1.3f, 0.6f).AlongZ().Painted(Palette.Gunmetal)
            .Row(2, x: Side).At(0, Headroom + 1.6f, 0);
        return Solid.Of(mast.MirroredX(), head, wheels).Painted(Palette.Red);
    }

    private static Solid Car()
    {
        var floor = Shape.Box(Side, 0.9f, Side, round: 0.2f).Painted(Palette.Gunmetal).At(0, -0.47f, 0)
            .With(Paving.Slabs(new Vector2(Side - 1), Palette.Steel, slab: 2.8f, new Dice(0))
                .At(0, 2 * Paving.Lift, 0));
        var fence = Lattice.Railing(Side - 0.4f, height: 2.6f, stock: 0.28f)
            .With(Lattice.Striped(Side - 0.4f, 0.6f, 0.3f, Palette.Yellow, Palette.Gunmetal, stripe: 1.2f))
            .At(0, 0, Side / 2 - 0.2f);
        var fences = Solid.Many(3, side => fence.Turned(yaw: 90 * (side + 1)));
        var runners = Shape.Block(0.7f, 6, 2.6f, round: 0.2f)
            .With(Shape.Dome(0.45f, sides: 8).Glowing(Palette.Orange).At(0, 6, 0));
        return Solid.Of(floor, fences, runners.At(Side / 2 - 0.1f, 0, 0).MirroredX()).Painted(Palette.Yellow);
    }
}
