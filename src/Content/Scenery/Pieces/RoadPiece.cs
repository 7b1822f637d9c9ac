/*
 * Builds a stretch of road in two stages. Build first calls Lay for the floor and Wire for the
 * fall; Look later adds surface, rails, lamps, supports and whatever stands on the road. Walkable
 * decides between real clutter on a floor and mere distant cars without one. When the cue comes,
 * the whole node drops, while a separate node stays behind to hold the gap.
 */
namespace LastLift.Content;

/// <summary>A raised road that runs forward, on piers or on walls. It is placed by the middle of its surface.</summary>
[PieceKind("road")]
public sealed record RoadPiece : SceneryPiece
{
    /// <summary>
    /// The depth of the deck when it rests on piers. Lay uses it for the floor and Supports for the
    /// drawn girder, so the two agree.
    /// </summary>
    private const float Girder = 4;
    private const float LampSpacing = 45;

    /// <summary>Width and length.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How many piers carry it, evenly spread; without a number it has walls down to the ground.</summary>
    public int? Piers { get; init; }

    /// <summary>How much stands about on it: 0 for nothing, 1 for the usual amount.</summary>
    public float Clutter { get; init; } = 1;

    /// <summary>False for a stretch that only leads off into the distance.</summary>
    public bool Walkable { get; init; } = true;

    /// <summary>When it breaks off and falls, with whoever is on it.</summary>
    public Cue? FallOn { get; init; }

    internal override Vector2 Footprint => Size;
    /// <summary>
    /// A road that can fall must keep its own mesh, or it could not move apart from the rest.
    /// </summary>
    internal override bool StaysPut => base.StaysPut && FallOn is null;

    public override IEnumerable<string> Faults() => Positive("size", Size.X, Size.Y);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var setting = layout.Setting;
        var dressing = new FloorDressing(node, Size, layout, dice);
        // A length of 100 gives two lamps on each side, and one below 45 gives none.
        var lamps = StreetFurniture.Lamp.Turned(yaw: -90).At(Size.X / 2 + 0.4f, 0, 0).MirroredX()
            .Row((int)(Size.Y / LampSpacing), z: LampSpacing);
        // Clutter claims room and adds obstacles to the node, so it belongs only where there is a
        // floor. Both branches draw from the shared dice before the surface and the supports do;
        // another order would change their look.
        var things = Walkable
            ? dressing.Clutter(["cones", "tyres", "barrier", "road-block"], Clutter * 0.3f)
                .With(dressing.Marks(Roadway.Wear, spacing: 17))
            : Traffic(dice);
        return Solid.Of(
            dressing.Edges(length => GuardRail(length, setting.Steelwork), 1, 3),
            lamps,
            things,
            Roadway.Surface(Size, setting.Tarmac, dice),
            Supports(At.Y - setting.GroundLevel, setting, dice));
    }

    private protected override void Lay(Node node)
    {
        if (Walkable)
            node.AddFloor(Size, Piers is not null ? Girder : 12);
    }

    private protected override void Wire(LevelSite level, Node node)
    {
        const float Drop = 34, FallSeconds = 2.2f, Tilt = -28, Brink = 3;
        if (FallOn is null)
            return;

        // The gap hangs from the level's root and not from this node, which falls away; the hole
        // has to stay where the road was.
        var gap = level.Root.Child("Gap", At);
        gap.LocalAngles = new Vector3(0, Yaw, 0);
        var crash = gap.AddCrash(Vector3.Zero, Size.X, Sounds.StoneBreak, Palette.Concrete, Palette.Slate);
        level.When(FallOn, () =>
        {
            crash();
            gap.Adopt(Zones.Box("Hole", new Vector3(Size.X, 2, Size.Y - Brink))).Add(new FloatingBrokenGlass());
            // The target is worked out when the cue comes, from where the node is then: from a
            // height of 20 it ends at -14. The tilt takes the same 2.2 seconds, so both end
            // together.
            node.MoveTo(node.Position + Vector3.Down * Drop, FallSeconds).Eased(Ease.InQuad);
            node.TurnBy(Vector3.Right * Tilt, FallSeconds).Eased(Ease.InOutSine);
        });
    }

    private static Solid GuardRail(float length, Color paint) =>
        Shape.Block(length, 0.45f, 0.9f).Painted(Palette.Concrete.Lighter(0.3f))
            .With(Lattice.Railing(length, height: 1.2f, stock: 0.28f).Painted(paint));

    /// <summary>
    /// Two lanes are cut into spots about 25 long, each with a 0.3 chance of a car at the usual
    /// clutter. A road of 32 by 110 has eight spots, so two or three cars on average.
    /// </summary>
    private Solid Traffic(Dice dice) => Solid.Of(new Plot(0, 0, Size.X - 6, Size.Y)
        .Divided(2, Math.Max(1, (int)(Size.Y / 25))).Where(_ => dice.Chance(0.3f * Clutter))
        .Select(spot => Vehicles.DistantCar(dice.Pick(Vehicles.Paints)).Turned(yaw: dice.Range(-25f, 25f))
            .At(spot.Grown(-4).AnyPoint(0, dice))));

    private Solid Supports(float height, Setting setting, Dice dice)
    {
        var concrete = new RibbedFacade(Palette.Concrete.Lighter(0.25f));
        if (Piers is not { } piers)
            return concrete.Walls(Size, height, Detail.Near, dice);

        var girder = new RibbedFacade(setting.Steelwork).Walls(Size, Girder, Detail.Near, dice);
        // The pier starts under the girder and is shorter by the girder's depth, so it still ends
        // at the ground.
        var pier = concrete.Walls(new Vector2(Size.X + 0.2f, 12), height - Girder, Detail.Near, dice).At(0, -Girder, 0)
            .With(Shape.Block(Size.X + 5, 2.5f, 17, round: 0.8f).Painted(Palette.Concrete).At(0, -height - 0.5f, 0));
        // Three piers under a length of 120 stand 40 apart. The divisor is at least 1, so zero
        // piers do not make the spacing infinite.
        return girder.With(pier.Row(piers, z: Size.Y / Math.Max(1, piers)));
    }
}
