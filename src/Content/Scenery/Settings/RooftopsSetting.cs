/*
 * Builds a town of houses block by block, and lends parts of itself to other settings:
 * NightSetting tops its edges with Parapet, and HarbourSetting puts Neighbourhood on its quays.
 * Land calls Neighbourhood for each block and lays the plain beneath. For each lot Neighbourhood
 * decides between a park, a house and a glass office, and then has Streets fill in what goes round
 * the block.
 */
namespace LastLift.Content;

/// <summary>The roofs of a pastel town on a clear morning.</summary>
internal sealed class RooftopsSetting : Setting
{
    private static readonly Color[] Plasters =
    [
        Color.Hex(0xF2836B), Color.Hex(0xF7CB6B), Color.Hex(0x7FCFB5), Color.Hex(0x86B8EE),
        Color.Hex(0xF5E3C3), Color.Hex(0xD9694F), Color.Hex(0xC5A6E3), Color.Hex(0xF4A9A8),
    ];

    private static readonly Color[] Floors = [Color.Hex(0xE9D8BC), Color.Hex(0xE6B296), Color.Hex(0xBFC9DE)];

    private static readonly Color[] Roofings =
        [Color.Hex(0x8D99B5), Color.Hex(0xC98A70), Color.Hex(0x9DB7AE), Color.Hex(0xB9B2AC)];

    /// <summary>
    /// A name listed twice has two places in the draw: water-tank holds two of the 13. Billboards
    /// are missing because Neighbourhood gives them a chance of their own.
    /// </summary>
    private static readonly string[] RoofThings =
    [
        "water-tank", "water-tank", "air-conditioner", "air-conditioner", "solar-panels", "skylight", "chimney",
        "aerial", "tree", "parasol", "stairhouse", "laundry", "dish",
    ];

    /// <summary>
    /// Whatever isn't set here, such as the sun's colour, keeps the value that Lighting starts
    /// with.
    /// </summary>
    public override Lighting Light => new()
    {
        SunDirection = new Vector3(0.52f, -0.76f, -0.38f).Normalized,
        Zenith = Color.Hex(0x2F8BF0),
        Fog = Color.Hex(0xBFE3FC),
        AmbientEquator = Color.Hex(0xB4BACB),
        FogStart = 150,
        FogEnd = 600,
    };

    public override float GroundLevel => -64;

    internal override Color SkyGlow => Color.Hex(0xFFFFFF, 0.2f);
    internal override Color Steelwork => Palette.Teal;

    internal override IReadOnlyList<string> Clutter { get; } =
    [
        "air-conditioner", "air-conditioner", "vent", "vent", "duct", "skylight", "solar-panels", "chimney",
        "planter", "dish",
    ];

    /// <summary>The parapet of a house: a low wall under a coping.</summary>
    public static Solid Parapet(float length, Facade facade) => Solid.Of(
        Shape.Block(length + 0.5f, 0.32f, 1.4f, round: 0.1f).Painted(facade.Trim).At(0, 0.6f, 0),
        Shape.Block(length, 0.6f, 0.9f).Painted(facade.Wall),
        Face.Ledge(length + 0.7f, 0.7f, 0.35f).Painted(facade.Trim).At(0, -0.1f, 0.45f));

    internal override Facade Facade(Dice dice) => new HouseFacade(dice.Pick(Plasters));

    /// <summary>
    /// The colour is picked once for the whole floor, and the same dice then go on to the slabs.
    /// </summary>
    internal override Solid Floor(Vector2 size, Dice dice) => Paving.Slabs(size, dice.Pick(Floors), slab: 4.5f, dice);

    internal override Solid FloorMark(Dice dice) => dice.Range(0, 4) switch
    {
        0 => Paving.Drain,
        1 => Paving.Hatch,
        2 => Paving.Blot(2.4f, Palette.Sky.Lighter(0.2f), dice),
        _ => Paving.Crack(Palette.Slate.Lighter(0.2f), dice),
    };

    internal override Solid Edging(float length, Facade facade) => Parapet(length, facade);

    /// <summary>A block of houses, with now and then a park or an office among them.</summary>
    internal Solid Neighbourhood(Town town, Plot block, float skyline)
    {
        var (dice, streets) = (town.Dice, new Streets(town));
        return Solid.Of(town.Lots(block).Select(lot =>
        {
            var detail = town.DetailOf(lot);
            // Far lots skip this throw and so don't become parks; the others do 8 times in 100.
            if (detail != Detail.Far && dice.Chance(0.08f))
                return streets.Park(lot);

            // A quarter of the far lots become glass offices. Facade is called, and throws for a
            // plaster, just when glass hasn't been chosen.
            var facade = detail == Detail.Far && dice.Chance(0.25f) ? new GlassFacade(Palette.Window) : Facade(dice);
            // The height comes from the town and not from GroundLevel, because the harbour uses
            // this method too: its ground is at -14, and this setting's at -64.
            return new Building(lot, town.Ground, town.RoofHeight(lot, spread: 26, skyline), facade, detail)
            {
                Roofing = dice.Pick(Roofings),
                RoofThing = () => Decor.ByName[dice.Chance(0.06f) ? "billboard" : dice.Pick(RoofThings)].Build(dice),
            }.Build(town.Layout, dice);
        })).With(streets.Around(block));
    }

    private protected override Solid Land(Town town) =>
        Solid.Of(town.Blocks().Select(block => Neighbourhood(town, block, skyline: 55)))
            .With(town.Plain(Palette.Slate));
}
