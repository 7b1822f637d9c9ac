/*
 * Lays out a port by distance from the route: boats up to 85, docks and boats mixed up to 190, and
 * beyond that quays that carry a town, save where a channel is kept open. Setting.Dress calls Land
 * and then Drifters with the same Town, so a change in how often Land throws the dice can also
 * move the waves. The water lies at GroundLevel, and the tops of docks and quays QuayHeight above
 * it.
 */
namespace LastLift.Content;

/// <summary>A turquoise harbour in a fresh sea wind: open water round the route, then docks, then the town.</summary>
internal sealed class HarbourSetting : Setting
{
    private const float QuayHeight = 7;

    private static readonly Color Sea = Color.Hex(0x17A9C9);
    private static readonly Color Stone = Color.Hex(0xD9D2C0);
    /// <summary>
    /// Neighbourhood builds from the town's ground, so Land lifts its houses by QuayHeight to stand
    /// them on the quay.
    /// </summary>
    private static readonly RooftopsSetting Houses = new();

    private static readonly RibbedFacade QuayWall = new(Color.Hex(0x9FB2C4))
    {
        Trim = Stone,
        Ornament = Shape.Torus(1.1f, 0.45f, sides: 8, stockSides: 4).AlongZ().Painted(Palette.Ink),
    };

    public override Lighting Light => new()
    {
        SunDirection = new Vector3(0.62f, -0.7f, -0.3f).Normalized,
        SunColor = Color.Hex(0xFFF8E8),
        AmbientSky = Color.Hex(0x96C2E6),
        AmbientEquator = Color.Hex(0xB0C4D2),
        AmbientGround = Color.Hex(0x4F8F9F),
        Zenith = Color.Hex(0x2A9CE8),
        Clouds = 0.6f,
        Fog = Color.Hex(0xD2F3F4),
        FogStart = 170,
        FogEnd = 620,
    };

    public override float GroundLevel => -14;

    internal override Color SkyGlow => Color.Hex(0xFFFFFF, 0.25f);
    internal override Color Steelwork => Palette.Red;
    internal override IReadOnlyList<string> Clutter { get; } =
        ["drums", "drums", "tyres", "cable-drum", "sacks", "cones"];

    internal override Facade Facade(Dice dice) => QuayWall;

    internal override Solid Floor(Vector2 size, Dice dice) => Paving.Slabs(size, Stone, slab: 6, dice);

    internal override Solid FloorMark(Dice dice) => dice.Range(0, 4) switch
    {
        0 => Paving.Manhole,
        1 => Paving.Blot(2.6f, Palette.Sky, dice),
        2 => Shape.Tile(0.5f, 4).Turned(yaw: 40).Row(4, x: 1.3f).Painted(Palette.Yellow),
        _ => Paving.Crack(Palette.Slate, dice),
    };

    /// <summary>
    /// The bollards stand 1.2 behind the rail, away from the drop, one for every whole 14 of
    /// length: 50 gives three.
    /// </summary>
    internal override Solid Edging(float length, Facade facade) =>
        Lattice.Striped(length, 0.45f, 0.9f, Palette.Snow, Palette.Red, stripe: 3)
            .With(Docks.Bollard.Row((int)(length / 14), x: 14).At(0, 0, -1.2f));

    private protected override Solid Land(Town town)
    {
        const float OpenWater = 85, Waterfront = 190;
        // The order of the arms matters. A built-on block between 85 and 190 must be caught before
        // the dock arm, or a dock could stand in the level; nearer than 85, Anchorage leaves out
        // built-on berths itself. A free block at 120 becomes a dock half the time, and one at 250
        // gets boats if it lies in the channel and houses if not.
        var blocks = town.Blocks().Select(block => town.Layout.DistanceTo(block) switch
        {
            < OpenWater => Anchorage(town, block),
            _ when town.Layout.IsBuiltOn(block) && town.Layout.DistanceTo(block) < Waterfront => Solid.Nothing,
            < Waterfront => town.Dice.Chance(0.5f) ? Dock(town, block) : Anchorage(town, block),
            _ when IsChannel(town, block) => Anchorage(town, block),
            _ => Quay(block.Grown(Town.Street / 2))
                .With(Houses.Neighbourhood(town, block, skyline: 45).At(0, QuayHeight, 0)),
        });
        return Solid.Of(blocks).With(town.Plain(Sea));
    }

    private protected override Solid Drifters(Town town)
    {
        var dice = town.Dice;
        var crest = Paving.Mark(Outline.Of((-3, 0), (0, 0.25f), (3, 0), (0, 0.9f)), Palette.Snow.Mix(Sea, 0.2f));
        var swell = Paving.Mark(Outline.Ellipse(0, 0, 9, 1.6f, sides: 6), Sea.Lighter(0.14f));
        var spots = Plot.Under(town.Layout.Route).Grown(200).Divided(size: 17);
        // Crests lie 0.16 and swells 0.08 over the water, so that they don't flicker against it or
        // each other where they overlap.
        return Solid.Of(spots.Select(spot => dice.Chance(0.5f)
            ? crest.Scaled(dice.Range(0.6f, 1.4f)).At(spot.AnyPoint(GroundLevel + 0.16f, dice))
            : swell.Scaled(dice.Range(0.5f, 1.3f)).At(spot.AnyPoint(GroundLevel + 0.08f, dice))));
    }

    // The way out to sea runs across the route.
    private static bool IsChannel(Town town, Plot block) =>
        MathF.Abs(block.Z - town.Layout.Route.Centre.Z) < town.Layout.Route.Size.Z / 2 + 40;

    /// <summary>
    /// The walls hang from the top at -7 down to the water at -14. The dice are made on the spot,
    /// so a quay takes no throw from the town's.
    /// </summary>
    private Solid Quay(Plot plot) => Solid.Of(
        Shape.Tile(plot.Width, plot.Depth).Painted(Stone.Darker(0.1f)),
        (QuayWall with { Ornament = Solid.Nothing }).Walls(plot.Size, QuayHeight, Detail.Far, new Dice(0), _ => false))
        .At(plot.Middle(GroundLevel + QuayHeight));

    private Solid Dock(Town town, Plot block)
    {
        var (dice, top) = (town.Dice, GroundLevel + QuayHeight);
        // Sets both the side and the turn of the landmark: with the route at x = 0 and the block
        // at -150, it stands at -122 with a yaw of 90.
        var toRoute = town.Layout.Route.Centre.X > block.X ? 1 : -1;
        // This query is lazy: its dice are thrown when Solid.Of runs through it, after the
        // landmark has been chosen.
        var stacks = block.Grown(-5).Divided(3, 3).Where(_ => dice.Chance(0.7f))
            .Select(spot => Docks.Stack(3, 3, dice, plain: true).At(spot.Middle(top)));
        var landmark = dice.Chance(0.75f) ? Docks.Crane(dice.Pick([Palette.Blue, Palette.Orange])) : Docks.Lighthouse;
        return Solid.Of(stacks)
            .With(landmark.Turned(yaw: 90 * toRoute).At(block.X + toRoute * 28, top, block.Z), Quay(block.Grown(3)));
    }

    private Solid Anchorage(Town town, Plot block)
    {
        var dice = town.Dice;
        // The dice come last, so a block too near or too built-up for a freighter uses no throw. A
        // freighter has the block to itself.
        if (town.Layout.DistanceTo(block) > 60 && !town.Layout.IsBuiltOn(block.Grown(30)) && dice.Chance(0.3f))
            return Boats.Freighter(dice).Scaled(0.8f).Turned(yaw: 90 * dice.Range(0, 4) + 10)
                .At(block.Middle(GroundLevel));

        var crowding = town.DetailOf(block) == Detail.Near ? 0.55f : 0.12f;
        // The berth is shrunk by 4 first, so a piece of the level that just reaches over its rim
        // doesn't rule it out.
        var berths = block.Divided(size: 36).Where(berth => !town.Layout.IsBuiltOn(berth.Grown(-4)));
        return Solid.Of(berths.Where(_ => dice.Chance(crowding))
            .Select(berth => SmallCraft(dice).Turned(yaw: dice.Range(0f, 360f)).At(berth.Middle(GroundLevel))));
    }

    private static Solid SmallCraft(Dice dice) => dice.Range(0, 3) switch
    {
        0 => Boats.Buoy,
        1 => Boats.Yacht(dice.Pick(Vehicles.Paints)),
        _ => Boats.Tug(dice.Pick(Vehicles.Paints)),
    };
}
