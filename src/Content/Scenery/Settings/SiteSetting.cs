/*
 * Spreads a building site round the route. Land calls Block for each block; Block turns each lot
 * into a Shell or a Yard at even odds, may add a crane, and lays hoardings and wheel ruts round
 * them. They all throw the same dice, town.Dice, so adding, dropping or moving a throw changes
 * what is built after it. DetailOf sets how much is made: scaffolds and column stubs for near
 * lots, plain fences and mere sand heaps for far ones.
 */
namespace LastLift.Content;

/// <summary>Concrete shells, cranes and dug earth in the dusty heat of noon.</summary>
internal sealed class SiteSetting : Setting
{
    private static readonly Color Earth = Color.Hex(0xD49A58);
    private static readonly Color Cement = Color.Hex(0xCFD0D4);
    private static readonly Color[] Nets = [Palette.Orange, Color.Hex(0x2FAE8C), Palette.Blue];
    private static readonly Color[] Claddings = [Palette.Brick, Palette.Orange, Palette.Teal, Palette.Cream];
    private static readonly string[] YardThings =
        ["sand-heap", "sand-heap", "digger", "cabin", "lorry", "container", "pipes"];

    /// <summary>
    /// Four bare rods lean slightly outwards from the top of the stub, at 3, up to 5.4.
    /// </summary>
    private static readonly Solid ColumnStub = Shape.Block(1.6f, 3, 1.6f).Painted(Cement)
        .With(Shape.Strut(new(0.5f, 3, 0.5f), new(0.6f, 5.4f, 0.6f), 0.18f).Painted(Palette.Rust).Ring(4));

    public override Lighting Light => new()
    {
        SunDirection = new Vector3(-0.5f, -0.8f, -0.33f).Normalized,
        SunColor = Color.Hex(0xFFEBC2),
        AmbientSky = Color.Hex(0xA5BCD0),
        AmbientEquator = Color.Hex(0xC2B8AA),
        AmbientGround = Color.Hex(0x9A7A55),
        Zenith = Color.Hex(0x1FA6DC),
        Clouds = 0.2f,
        Fog = Color.Hex(0xF8E9C6),
        FogStart = 160,
        FogEnd = 600,
    };

    public override float GroundLevel => -40;

    internal override Color SkyGlow => Color.Hex(0xFFF3C4, 0.3f);
    internal override Color Steelwork => Palette.Yellow;

    internal override IReadOnlyList<string> Clutter { get; } =
        ["bricks", "bricks", "sacks", "pipes", "girders", "cable-drum", "mixer", "cones", "barrier"];

    internal override Facade Facade(Dice dice) => new ShellFacade(Cement, dice.Pick(Nets)) { Trim = Cement };

    internal override Solid Floor(Vector2 size, Dice dice) => Paving.Slabs(size, Cement, slab: 8, dice, joint: 0.2f);

    internal override Solid FloorMark(Dice dice) => dice.Range(0, 4) switch
    {
        0 => Shape.Block(3.4f, 0.12f, 6).Painted(Palette.Wood.Lighter(0.2f)),
        1 => Shape.Tile(0.14f, 5).Row(6, x: 0.85f).Ring(2).With(Shape.Tile(5, 0.14f).Row(6, z: 0.85f))
            .Painted(Palette.Rust),
        2 => Paving.Blot(3, Palette.Sand, dice),
        _ => Paving.Blot(2.4f, Cement.Darker(0.17f), dice),
    };

    internal override Solid Edging(float length, Facade facade) =>
        Lattice.Striped(length, 0.6f, 0.8f, Palette.Yellow, Palette.Gunmetal, stripe: 1.8f);

    /// <summary>
    /// Planks lie across the way with gaps of 0.15. A length of 10 gives six planks, and Max keeps
    /// one for a bridge shorter than 1.5.
    /// </summary>
    internal override Solid Decking(Vector2 size, Dice dice) =>
        Solid.Of(new Plot(0, 0, size.X, size.Y).Divided(1, Math.Max(1, (int)(size.Y / 1.5f))).Select(board =>
            Shape.Tile(board.Width, board.Depth - 0.15f).Painted(Palette.Wood.Lighter(dice.Range(0, 0.25f)))
                .At(board.Middle(0))));

    private protected override Solid Land(Town town) =>
        Solid.Of(town.Blocks().Select(block => Block(town, block))).With(town.Plain(Earth));

    private Solid Block(Town town, Plot block)
    {
        const float CraneRoom = 70;
        var dice = town.Dice;
        var lots = Solid.Of(town.Lots(block).Select(lot => dice.Chance(0.5f) ? Shell(town, lot) : Yard(town, lot)));
        // Measured from the ground, so that a crane stands 5 to 40 above the highest point of the
        // route: with that at 10 and a throw of 20, it is 10 + 40 + 20 = 70. The throw is made
        // whether or not the block gets a crane.
        var height = town.Layout.Route.Max.Y - GroundLevel + dice.Range(5f, 40f);
        // The crane stands in the middle of the block, so the block has to be more than 70 away
        // from the level. The dice are thrown just for blocks within the range.
        var hasCrane = town.Layout.DistanceTo(block) is > CraneRoom and < 300 && dice.Chance(0.4f);
        var crane = hasCrane
            ? SiteMachines.Crane(height, dice.Pick([Palette.Yellow, Palette.Yellow, Palette.Red]))
                .Turned(yaw: dice.Range(0f, 360f))
            : Solid.Nothing;
        // The extra street's width in the length makes the ruts of one block run on into those of
        // the next.
        var ruts = Shape.Tile(1.6f, block.Depth + Town.Street).Painted(Earth.Darker(0.14f)).Row(2, x: 5);
        // Each block lays the track on its right side alone, so that neighbours don't lay the same
        // one twice.
        var track = new Vector3(block.Right + Town.Street / 2, GroundLevel + 0.15f, block.Z);
        return Solid.Of(lots, crane.At(block.Middle(GroundLevel)), Hoardings(town, block), ruts.At(track));
    }

    // Fences along the tracks, which keep the bare earth between the plots from reading as an empty plain.
    private Solid Hoardings(Town town, Plot block)
    {
        const float Height = 4.5f, Panel = 9;
        var paint = town.Dice.Pick(Nets);
        // A far fence is one plain block; a nearer one is striped in panels 9 wide, in the same
        // paint and of the same size.
        Solid Run(float length) => town.DetailOf(block) == Detail.Far
            ? Shape.Block(length, Height, 0.5f).Painted(paint)
            : Lattice.Striped(length, Height, 0.5f, paint, Palette.Snow, Panel);

        // The fences are shorter than the sides they follow, which leaves the corners open: on a
        // block of 100 by 100, those along the depth are 80 long and stop 10 short of each corner,
        // and the others are 60 long and stop 20 short.
        var sides = Run(block.Depth * 0.8f).Turned(yaw: 90).Row(2, x: block.Width);
        return sides.With(Run(block.Width * 0.6f).Row(2, z: block.Depth)).At(block.Middle(GroundLevel));
    }

    private Solid Shell(Town town, Plot lot)
    {
        var (dice, detail) = (town.Dice, town.DetailOf(lot));
        var top = town.RoofHeight(lot, spread: 14, skyline: 30);
        // Finished walls are for far lots, a little under half of them; the rest show the bare
        // shell with its nets.
        var isClad = detail == Detail.Far && dice.Chance(0.45f);
        var facade = isClad ? new HouseFacade(dice.Pick(Claddings)) : Facade(dice);
        var shell = new Building(lot, GroundLevel, top, facade, detail)
        {
            Roofing = Cement.Darker(0.12f),
            RoofThing = () => Decor.Pick(Clutter, dice),
        };
        // The spacing puts the outer stubs 2 in from the roof's edges: on a lot 24 wide they stand
        // at -10, 0 and 10. They start at the roof's height, as if the next storey were being
        // built.
        var stubs = ColumnStub.Row(3, x: lot.Width / 2 - 2).Row(2, z: lot.Depth - 4).At(lot.Middle(top));
        var scaffold = SiteMaterials.Scaffold(lot.Width, top - GroundLevel).At(lot.X, GroundLevel, lot.Front + 2);
        return shell.Build(town.Layout, dice).With(detail == Detail.Near ? stubs.With(scaffold) : Solid.Nothing);
    }

    private Solid Yard(Town town, Plot lot)
    {
        var (dice, detail) = (town.Dice, town.DetailOf(lot));
        var dug = Paving.Blot(lot.Narrowest * 0.6f, Earth.Darker(dice.Range(0.08f, 0.2f)), dice);
        // Cells of 17 are filled three times in four on near lots and once in four on the others.
        var spots = lot.Divided(size: 17).Where(_ => dice.Chance(detail == Detail.Near ? 0.75f : 0.25f));
        Solid Thing() => detail == Detail.Far ? SiteMaterials.SandHeap : Decor.Pick(YardThings, dice);

        // This query is lazy, so for each cell in turn the dice decide whether it is filled, then
        // with what, then how it is turned.
        var things = spots.Select(spot => Thing().Turned(yaw: dice.Range(0f, 360f)).At(spot.Middle(GroundLevel)));
        // The dug patch is raised by at least 0.2, which keeps it clear of the plain and above the
        // ruts at 0.15.
        return Solid.Of(things).With(dug.At(lot.Middle(GroundLevel + dice.Range(0.2f, 0.4f))));
    }
}
