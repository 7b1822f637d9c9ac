/*
 * Keeps a table from names to decorations, each a function that builds the model from dice and a
 * Bulk that tells how far it blocks walkers and shots. FaultsOf tests a name and yields either
 * nothing or one message that lists the known names in order. Pick draws a name, looks it up and
 * passes the same dice on to its builder, so the draws for the name come before those for the
 * model. Pick does no check of its own: a name missing from the table throws, so names need to go
 * through FaultsOf first.
 */
namespace LastLift.Content;

/// <summary>How a decoration gets in the way.</summary>
internal enum Bulk
{
    /// <summary>Stops shots and walkers, as the box round it.</summary>
    Solid,

    /// <summary>Mostly air: walkers go round it, and shots pass.</summary>
    Open,

    /// <summary>Only for the eye.</summary>
    None,
}

/// <summary>A model that a level file can place by name, and that a setting can strew over its floors.</summary>
internal sealed record Decor(Func<Dice, Solid> Build, Bulk Bulk = Bulk.Solid)
{
    /// <summary>
    /// Wall colours for the stairhouse and the cabin, drawn anew for each model that is built.
    /// </summary>
    private static readonly Color[] Pastels = [Palette.Coral, Palette.Mint, Palette.Yellow, Palette.Sky];

    /// <summary>
    /// Filling the table runs none of the builders; a model is made or fetched only when Build is
    /// called. An entry that ignores its dice looks the same every time, while the others vary with
    /// the draws. Leaving out the Bulk means Solid, so a new entry that is mostly air or out of
    /// reach must say so: the tree is Open, and the palm blocks nothing. Names are matched exactly,
    /// including case, so "Car" would not find "car".
    /// </summary>
    public static IReadOnlyDictionary<string, Decor> ByName { get; } = new Dictionary<string, Decor>
    {
        ["air-conditioner"] = new(_ => RoofMachines.AirConditioner),
        ["vent"] = new(_ => RoofMachines.Vent),
        ["duct"] = new(_ => RoofMachines.Duct),
        ["water-tank"] = new(_ => RoofMachines.WaterTank, Bulk.Open),
        ["aerial"] = new(_ => RoofMachines.Aerial, Bulk.Open),
        ["dish"] = new(_ => RoofMachines.Dish, Bulk.Open),
        ["solar-panels"] = new(_ => RoofMachines.SolarPanels),
        ["skylight"] = new(_ => RoofFurniture.Skylight),
        ["chimney"] = new(_ => RoofFurniture.Chimney),
        ["bench"] = new(_ => RoofFurniture.Bench),
        ["pool"] = new(_ => RoofFurniture.Pool),
        ["stairhouse"] = new(dice => RoofFurniture.Stairhouse(dice.Pick(Pastels))),
        ["parasol"] = new(dice => RoofFurniture.Parasol(dice.Pick(Vehicles.Paints)), Bulk.Open),
        ["laundry"] = new(RoofFurniture.Laundry, Bulk.Open),
        ["billboard"] = new(Signs.Billboard, Bulk.Open),
        ["neon-sign"] = new(Signs.Neon, Bulk.Open),
        ["planter"] = new(Plants.Planter),
        ["tree"] = new(Plants.Tree, Bulk.Open),
        ["palm"] = new(_ => Plants.Palm, Bulk.None),

        ["bricks"] = new(_ => SiteMaterials.Bricks),
        ["sacks"] = new(_ => SiteMaterials.Sacks),
        ["pipes"] = new(_ => SiteMaterials.Pipes),
        ["girders"] = new(_ => SiteMaterials.Girders),
        ["cable-drum"] = new(_ => SiteMaterials.CableDrum),
        ["mixer"] = new(_ => SiteMaterials.Mixer),
        ["sand-heap"] = new(_ => SiteMaterials.SandHeap, Bulk.Open),
        ["cabin"] = new(dice => SiteMaterials.Cabin(dice.Pick(Pastels))),
        ["scaffold"] = new(_ => SiteMaterials.Scaffold(width: 14, height: Facade.Storey), Bulk.Open),
        ["digger"] = new(_ => SiteMachines.Digger, Bulk.Open),

        ["car"] = new(dice => Vehicles.Car(dice.Pick(Vehicles.Paints))),
        ["bus"] = new(dice => Vehicles.Bus(dice.Pick([Palette.Yellow, Palette.Teal, Palette.Blue]))),
        ["lorry"] = new(dice => Vehicles.Lorry(dice.Pick(Docks.ContainerPaints))),
        ["tanker"] = new(dice => Vehicles.Tanker(dice.Pick(Docks.ContainerPaints))),
        ["cones"] = new(_ => StreetFurniture.Cones, Bulk.Open),
        ["barrier"] = new(_ => StreetFurniture.Barrier, Bulk.Open),
        ["road-block"] = new(_ => StreetFurniture.RoadBlock),
        ["tyres"] = new(_ => StreetFurniture.Tyres),
        ["gantry"] = new(_ => Signs.Gantry(width: 32), Bulk.None),

        ["container"] = new(dice => Docks.Container(dice.Pick(Docks.ContainerPaints))),
        ["containers"] = new(dice => Docks.Stack(abreast: 2, highest: 2, dice)),
        ["drums"] = new(_ => Docks.Drums),
        ["dock-crane"] = new(_ => Docks.Crane(Palette.Blue), Bulk.None),
        ["freighter"] = new(Boats.Freighter, Bulk.None),
        ["tug"] = new(_ => Boats.Tug(Palette.Orange), Bulk.None),

        ["mesa"] = new(dice => Desert.Mesa(radius: 30, height: 45, dice), Bulk.None),
        ["filling-station"] = new(_ => Desert.FillingStation, Bulk.None),
    };

    /// <summary>The model of one of the names.</summary>
    public static Solid Pick(IReadOnlyList<string> names, Dice dice) => ByName[dice.Pick(names)].Build(dice);

    /// <summary>What is wrong with a piece's "model".</summary>
    public static IEnumerable<string> FaultsOf(string model) => ByName.ContainsKey(model)
        ? []
        : [$"model: there is no \"{model}\"; there are {string.Join(", ", ByName.Keys.Order())}"];
}
