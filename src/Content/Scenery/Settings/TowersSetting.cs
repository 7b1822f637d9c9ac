/*
 * Builds the look of a setting of glass towers that rise from cloud: its light, its roof surfaces
 * and the scenery around them. Land puts a Tower on a share of the town's lots, over a plain, and
 * Drifters lays clouds at GroundLevel, the height where the towers have their feet. Both draw from
 * town.Dice, as Tower does for facade and roofing, so an added or moved draw can change the
 * results after it.
 */
namespace LastLift.Content;

/// <summary>Glass towers that stand out of the clouds, in cold bright air.</summary>
internal sealed class TowersSetting : Setting
{
    private const float CloudLevel = -105;

    private static readonly Color[] Glasses =
        [Color.Hex(0x2F8FE0), Color.Hex(0x22B5C9), Color.Hex(0x4A6FDB), Color.Hex(0x58B7F0), Color.Hex(0x2566B5)];

    private static readonly string[] RoofThings =
        ["pool", "tree", "tree", "solar-panels", "aerial", "dish", "parasol", "palm"];
    private static readonly Color Cloud = Color.Hex(0xFAFBFF);
    /// <summary>
    /// Has a radius of 1, so that the scale given in Drifters is the size of the puff.
    /// </summary>
    private static readonly Solid Puff = Shape.Dome(1, sides: 10).Scaled(1, 0.62f, 1).Glowing(Cloud, 0.5f);

    public override Lighting Light => new()
    {
        SunDirection = new Vector3(-0.55f, -0.68f, -0.45f).Normalized,
        SunColor = Color.Hex(0xFFFBF2),
        SunStrength = 0.9f,
        AmbientSky = Color.Hex(0x9FB8F0),
        AmbientEquator = Color.Hex(0xA5B6DC),
        AmbientGround = Color.Hex(0xB2BCD8),
        FigureLight = 0.25f,
        Zenith = Color.Hex(0x1757D6),
        Clouds = 0.15f,
        Fog = Color.Hex(0xC6DEFF),
        FogStart = 170,
        FogEnd = 640,
    };

    public override float GroundLevel => CloudLevel - 7;

    internal override Color SkyGlow => Color.Hex(0x9CD6FF, 0.35f);
    internal override Color Steelwork => Palette.Snow;
    internal override IReadOnlyList<string> Clutter { get; } =
        ["planter", "planter", "bench", "solar-panels", "skylight", "air-conditioner"];

    internal override Facade Facade(Dice dice) => new GlassFacade(dice.Pick(Glasses));

    internal override Solid Floor(Vector2 size, Dice dice)
    {
        // The four strips make a frame whose outer size is the floor's less 6. On a floor of 30 by
        // 20 the long strips measure 24 and lie 13.4 apart, and the short ones measure 12.8, which
        // fits between the long ones without overlap.
        var inlay = Shape.Tile(size.X - 6, 0.6f).Row(2, z: size.Y - 6.6f)
            .With(Shape.Tile(0.6f, size.Y - 7.2f).Row(2, x: size.X - 6.6f));
        return inlay.Painted(Palette.Blue).At(0, Paving.Lift / 2, 0)
            .With(Paving.Slabs(size, dice.Pick([Color.Hex(0xDCE0EA), Color.Hex(0xB7CBE6), Color.Hex(0xE6D9C6)]),
                slab: 3.6f, dice, joint: 0.1f));
    }

    /// <summary>
    /// A draw other than 0 or 1 gives the drain. The lime tile sits at 0.13, clear of the top of
    /// its block at 0.1, and planks 0.75 wide set every 0.9 leave gaps of 0.15.
    /// </summary>
    internal override Solid FloorMark(Dice dice) => dice.Range(0, 3) switch
    {
        0 => Shape.Block(5.5f, 0.1f, 5.5f).Painted(Palette.Snow)
            .With(Shape.Tile(4.9f, 4.9f).Painted(Palette.Lime).At(0, 0.13f, 0)),
        1 => Shape.Tile(0.75f, 5.5f).Painted(Palette.Wood).Row(6, x: 0.9f),
        _ => Paving.Drain,
    };

    /// <summary>
    /// The heights stack: the pane starts on the kerb at 0.35 and ends at 0.9, where the rail takes
    /// over.
    /// </summary>
    internal override Solid Edging(float length, Facade facade) => Solid.Of(
        Shape.Block(length, 0.35f, 1).Painted(Palette.Snow),
        Shape.Block(length, 0.55f, 0.15f).Painted(Palette.Cyan.Lighter(0.3f)).At(0, 0.35f, 0),
        Shape.Box(length, 0.16f, 0.3f).Painted(Palette.Snow).At(0, 0.95f, 0));

    internal override Solid Decking(Vector2 size, Dice dice) =>
        Paving.Slabs(size, Palette.Sky.Lighter(0.35f), slab: 4, dice, joint: 0.3f);

    private protected override Solid Land(Town town) => Solid.Of(town.Blocks()
            .SelectMany(town.Lots)
            .Where(lot => town.Dice.Chance(town.DetailOf(lot) == Detail.Far ? 0.42f : 0.55f))
            .Select(lot => Tower(town, lot)))
        .With(town.Plain(Palette.Sky.Mix(Palette.Blue, 0.3f)));

    private protected override Solid Drifters(Town town)
    {
        var dice = town.Dice;
        // One cloud for each cell of the grid, made of three puffs. A draw of 25 gives sizes of
        // 25, then 21 and 17 for two puffs moved out by 22 and then turned by 150 and 300 degrees,
        // which swings them around the first.
        return Solid.Of(Plot.Under(town.Layout.Route).Grown(330).Divided(size: 62).Select(spot => Solid
            .Many(3, i => Puff.Scaled(dice.Range(20f, 30f) - 4 * i).At(i == 0 ? 0 : 22, 0, 0).Turned(yaw: 150 * i))
            .Turned(yaw: dice.Range(0f, 360f)).At(spot.AnyPoint(GroundLevel, dice))));
    }

    private Solid Tower(Town town, Plot lot)
    {
        const float Widest = 40, Setback = 24;
        var (dice, detail, facade) = (town.Dice, town.DetailOf(lot), Facade(town.Dice));
        var plot = lot with { Width = MathF.Min(lot.Width, Widest), Depth = MathF.Min(lot.Depth, Widest) };
        var top = town.RoofHeight(plot, spread: 45, skyline: 90);
        var tower = new Building(plot, GroundLevel, top, facade, detail)
        {
            Roofing = dice.Pick([Palette.Lime.Darker(0.1f), Palette.Steel.Lighter(0.4f)]),
            RoofThing = () => Decor.Pick(RoofThings, dice),
        };
        // Near towers take this way out without a draw, while the others take it four times in
        // ten.
        if (detail == Detail.Near || dice.Chance(0.4f))
            return tower.Build(town.Layout, dice);

        // The crown starts at the height where the shaft ends, 24 below the top, so the two must
        // share Setback. Its plot shrinks by a fifth of the narrowest side: 8 for a plot of 40 by
        // 40.
        var crown = tower with { Plot = plot.Grown(-plot.Narrowest / 5), Foot = top - Setback };
        var spire = Shape.Cone(1.4f, 26, sides: 4).Painted(Palette.Snow).At(plot.Middle(top));
        // The crown stands on this roof, so nothing else may.
        var shaft = tower with { Top = top - Setback, RoofThing = () => Solid.Nothing };
        return Solid.Of(spire, crown.Build(town.Layout, dice), shaft.Build(town.Layout, dice));
    }
}
