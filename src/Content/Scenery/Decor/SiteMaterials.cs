/*
 * Makes the goods, huts and scaffolding of a building site. The fixed items are built once, when
 * the class is first used, and shared; Pallet has to be declared above the stacks that start from
 * it, because static initialisers run in the order they are written. Cabin, Scaffold and IBeam
 * build to the measurements or paint they are given.
 */
namespace LastLift.Content;

/// <summary>What lies about on a building site.</summary>
internal static class SiteMaterials
{
    private static readonly Solid Pallet = Solid.Of(
        Shape.Block(0.4f, 0.3f, 3.8f).Row(3, x: 1.7f).Painted(Palette.Bark),
        Shape.Block(3.8f, 0.15f, 3.8f).Painted(Palette.Wood).At(0, 0.3f, 0));

    /// <summary>
    /// Integer division sorts the bricks into layers of 4, 4 and 2 on the pallet's top at 0.45.
    /// Brick 9 has i / 4 = 2, so it lies at y = 1.89, with x = 0.85 and z = -0.85.
    /// </summary>
    public static Solid Bricks { get; } = Pallet.With(Solid.Many(10, i => Shape.Block(1.6f, 0.66f, 1.6f)
        .Painted(Palette.Brick.Lighter(0.07f * (i % 3)))
        .At(i % 2 * 1.7f - 0.85f, 0.45f + i / 4 * 0.72f, i / 2 % 2 * 1.7f - 0.85f)));

    /// <summary>
    /// Sacks 0 and 1 lie side by side at x = ±0.85. Sack 2 goes across them, turned by 70 degrees
    /// before it is moved, so that it turns about its own middle.
    /// </summary>
    public static Solid Sacks { get; } = Pallet.With(Solid.Many(3, i => Shape.Block(1.6f, 0.75f, 3.2f, round: 0.35f)
        .Painted(Palette.Cream).With(Shape.Tile(0.9f, 1).Painted(Palette.Blue).At(0, 0.78f, 0))
        .Turned(yaw: i / 2 * 70).At(i == 2 ? 0 : i * 1.7f - 0.85f, 0.45f + i / 2 * 0.72f, 0)));

    /// <summary>
    /// The outer pipes rest on the ground at their radius of 0.8. The middle one sits in the
    /// groove: its centre is 1.54 from theirs, a little under two radii, so they touch.
    /// </summary>
    public static Solid Pipes { get; } = Solid.Many(3, i =>
        Shape.Pipe(0.8f, 0.6f, 7, sides: 8).AlongZ().Painted(Palette.Blue)
            .At(0.82f * (i - 1), i == 1 ? 2.1f : 0.8f, 0));

    public static Solid Girders { get; } = Solid.Of(
        Shape.Block(3.6f, 0.4f, 0.6f).Painted(Palette.Wood).Row(2, z: 5),
        IBeam(8.5f, 1.2f).Painted(Palette.Red.Darker(0.12f)).Row(2, x: 1.6f).At(0, 1, 0));

    /// <summary>
    /// Stacked upright, then laid on its rims by AlongX and raised by the rim's radius of 1.5 to
    /// stand on the ground.
    /// </summary>
    public static Solid CableDrum { get; } = Solid.Of(
        Shape.Cylinder(1.5f, 0.25f, sides: 10).Painted(Palette.Wood).Row(2, y: 1.8f),
        Shape.Cylinder(1.1f, 1.6f, sides: 10).Painted(Palette.Orange)).AlongX().At(0, 1.5f, 0);

    public static Solid Mixer { get; } = Solid.Of(
        Shape.Block(2.2f, 1.4f, 2.4f).Tapered(0.6f).Painted(Palette.Gunmetal).At(0, 0.4f, 0),
        Vehicles.Axle(2.6f, 0.6f),
        Shape.Lathe(Outline.Of((0, -1), (1.1f, -0.8f), (1.35f, 0.2f), (0.8f, 1.3f), (0.65f, 1.3f), (0, 0.4f)), sides: 8)
            .Painted(Palette.Orange).Turned(pitch: 45).At(0, 2.5f, 0));

    public static Solid SandHeap { get; } = Solid.Of(
        Shape.Lathe(Outline.Of((9, 0), (4.5f, 3.8f), (0, 5.5f)), sides: 7),
        Shape.Cone(6, 3.4f, sides: 6).At(7, 0, 4)).Faceted().Painted(Palette.Sand);

    /// <summary>An unpainted rolled beam, centred and running forward.</summary>
    public static Solid IBeam(float length, float height) => Solid.Of(
        Shape.Box(height, height * 0.16f, length).Row(2, y: height * 0.84f),
        Shape.Box(height * 0.2f, height * 0.8f, length));

    public static Solid Cabin(Color paint)
    {
        var shell = Shape.Block(14, 6.4f, 6.5f, round: 0.2f).Painted(paint);
        var roof = Shape.Block(14.5f, 0.4f, 7).Painted(Palette.Snow).At(0, 6.4f, 0);
        var ribs = Shape.Block(0.5f, 0.2f, 6.4f).Painted(paint).Row(6, x: 2.3f).At(0, 6.8f, 0);
        // Door, window frame and pane are boxes right through the hut, 6.65, 6.6 and 6.7 deep
        // against walls of 6.5. They show on both long sides, with the pane just outside its
        // frame.
        var door = Shape.Block(2.4f, 5, 6.65f).Painted(Palette.Snow).At(-4.5f, 0.2f, 0);
        var window = Shape.Box(3.2f, 2.4f, 6.6f).Painted(Palette.Snow)
            .With(Shape.Box(2.7f, 1.9f, 6.7f).Painted(Palette.Window));
        return Solid.Of(shell, roof, ribs, door, window.Row(2, x: 4.2f).At(2, 3.8f, 0));
    }

    /// <summary>Poles, braces and boards, centred and running from left to right.</summary>
    public static Solid Scaffold(float width, float height)
    {
        const float Bay = 7, Lift = Facade.Storey, Depth = 3;
        // Part bays and lifts are dropped, so the result may be smaller than asked: a width of 30
        // gives 4 bays, 28 wide, with 5 poles to a row.
        var (bays, lifts) = ((int)(width / Bay), (int)(height / Lift));
        var poles = Shape.Strut(Vector3.Zero, Vector3.Up * (lifts * Lift + 2), 0.3f)
            .Row(bays + 1, x: Bay).Row(2, z: Depth);
        var boards = Shape.Box(bays * Bay, 0.3f, Depth).Painted(Palette.Wood).At(0, Lift, 0);
        var braces = Shape.Strut(new(-Bay / 2, 0, Depth / 2), new(Bay / 2, Lift, Depth / 2), 0.22f).Row(bays, x: Bay);
        return poles.With(Solid.Many(lifts, i => boards.With(braces).At(0, i * Lift, 0))).Painted(Palette.Blue);
    }
}
