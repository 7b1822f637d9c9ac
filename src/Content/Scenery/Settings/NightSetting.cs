/*
 * Gives a map the look of a lit city. Land goes block by block: House puts a building on each lot,
 * and Streets lays pavement and lamps round them. The level's own pieces take their walls from
 * Facade, and Edging reads the wall's colour back to choose the neon, so the two are tied together
 * by the Walls array.
 */
namespace LastLift.Content;

/// <summary>The city by moonlight, with lit windows and neon.</summary>
internal sealed class NightSetting : Setting
{
    private static readonly Color[] Walls =
        [Color.Hex(0x5C5FA8), Color.Hex(0x7A5299), Color.Hex(0x3F6C9E), Color.Hex(0x8A5578), Color.Hex(0x475585)];

    /// <summary>
    /// A name listed twice has two places in the draw: neon-sign holds two of the seven.
    /// </summary>
    private static readonly string[] RoofThings =
        ["neon-sign", "neon-sign", "water-tank", "air-conditioner", "aerial", "billboard", "stairhouse"];
    private static readonly Color Trim = Color.Hex(0x8F96C8);

    // Much paler than the roofs round about, so that the way and whoever is on it stand out from the city.
    private static readonly Color Floors = Color.Hex(0xDAD2D8);

    /// <summary>
    /// The pool of light must be painted before it is moved, because the paint measures from the
    /// disc's centre: lamp colour at 0, navy at the rim, 6 away. It lies 0.1 up so as not to
    /// flicker against the ground.
    /// </summary>
    private static readonly Solid LampPost = StreetFurniture.Lamp
        .With(Shape.Disc(6, sides: 10).Glowing(Color.White, 0.55f)
            .Painted(point => Palette.Lamp.Mix(Palette.Navy, point.Length() / 6)).At(0, 0.1f, 7.5f));

    // The moon is far brighter than a real one: the fight must stay as easy to read as by day.
    public override Lighting Light => new()
    {
        SunDirection = new Vector3(0.45f, -0.78f, -0.42f).Normalized,
        SunColor = Color.Hex(0xE2E6FF),
        SunStrength = 0.8f,
        AmbientSky = Color.Hex(0x8287C4),
        AmbientEquator = Color.Hex(0x948AC0),
        AmbientGround = Color.Hex(0x7A4F72),
        FigureLight = 0.45f,
        Zenith = Color.Hex(0x070B2B),
        Clouds = 0.1f,
        Stars = 1,
        Fog = Color.Hex(0x2E2A72),
        FogStart = 170,
        FogEnd = 680,
        Reflection = 0.5f,
    };

    public override bool IsNight => true;
    public override float GroundLevel => -64;

    internal override Color SkyGlow => Color.Hex(0xB03F9E, 0.3f);
    internal override Color Steelwork => Palette.Pink;
    internal override Color Tarmac => Color.Hex(0xB4AEC0);
    internal override IReadOnlyList<string> Clutter { get; } =
        ["air-conditioner", "air-conditioner", "vent", "duct", "skylight", "dish"];

    internal override Facade Facade(Dice dice) =>
        new HouseFacade(dice.Pick(Walls)) { Trim = Trim, Glass = Palette.Navy, Lit = 0.5f };

    internal override Solid Floor(Vector2 size, Dice dice) => Paving.Slabs(size, Floors, slab: 4.5f, dice);

    internal override Solid FloorMark(Dice dice) => dice.Range(0, 4) switch
    {
        0 => Paving.Drain,
        1 => Paving.Hatch,
        _ => Paving.Blot(2.4f, Floors.Mix(dice.Pick(Signs.NeonColors), 0.5f), dice).Glowing(Floors, 0.35f),
    };

    internal override Solid Edging(float length, Facade facade)
    {
        // The wall's place in Walls chooses the tube without a throw of the dice, so walls of one
        // colour get the same neon. If there were three neon colours, wall 4 would take number 1.
        // The facade's wall has to be one of Walls, since IndexOf gives -1 for any other.
        var tube = Signs.NeonColors[Array.IndexOf(Walls, facade.Wall) % Signs.NeonColors.Length];
        // The tube follows the top of the coping, which is at 0.6 + 0.32 = 0.92.
        return RooftopsSetting.Parapet(length, facade)
            .With(Shape.Box(length, 0.2f, 0.45f).Glowing(tube).At(0, 0.98f, 0));
    }

    private protected override Solid Land(Town town)
    {
        var streets = new Streets(town) { Pavement = Trim.Darker(0.25f), Kerbside = _ => LampPost };
        Solid Block(Plot block) =>
            Solid.Of(town.Lots(block).Select(lot => House(town, lot))).With(streets.Around(block));

        return Solid.Of(town.Blocks().Select(Block)).With(town.Plain(Palette.Gunmetal));
    }

    private Solid House(Town town, Plot lot)
    {
        var dice = town.Dice;
        var facade = dice.Chance(0.3f)
            ? new GlassFacade(Palette.Navy) { Trim = dice.Pick(Walls), Lit = 0.35f }
            : Facade(dice);
        // Near lots get no neon and skip its throw; of the others, about a fifth have it.
        // RoofThing is a function, so its dice are thrown when the building asks for a thing,
        // after the choices made here.
        return new Building(lot, GroundLevel, town.RoofHeight(lot, spread: 26, skyline: 70), facade, town.DetailOf(lot))
        {
            Roofing = Color.Hex(0x40446F),
            Neon = town.DetailOf(lot) != Detail.Near && dice.Chance(0.2f) ? dice.Pick(Signs.NeonColors) : null,
            RoofThing = () => Decor.Pick(RoofThings, dice),
        }.Build(town.Layout, dice);
    }
}
