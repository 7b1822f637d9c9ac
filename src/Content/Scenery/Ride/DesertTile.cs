/*
 * Makes desert tiles with a railway in the middle and a road to its left. Land models the scenery
 * once for each kind of tile, and Tile puts that shared model on a new node together with the
 * strips where growth may appear. Seeds are fixed, so the land looks the same in each run. All
 * lengths follow from the tile length, so that neighbouring tiles join.
 */
namespace LastLift.Content;

/// <summary>The tiles of a <see cref="ScrollingGroundPiece"/>. A tile reaches forward from its node.</summary>
internal static class DesertTile
{
    /// <summary>
    /// Built into both the land and the growth, while the tile's own node stays at height zero.
    /// </summary>
    public const float Level = -10;

    private const float Length = MoveGround.TileLength;
    private const float RoadX = -34;
    private const float RoadWidth = 26;

    // The last tile is set ten lengths of scale behind the one before, so tiles carry a tenth of their length as scale.
    private const float NodeScale = Length / 10;

    private static readonly Lazy<Model> OpenLand = new(() => Land(Solid.Nothing));
    /// <summary>
    /// Land starts from the same seed for both kinds, and the houses have dice of their own, so a
    /// town is the open land with buildings added.
    /// </summary>
    private static readonly Lazy<Model> TownLand = new(() => Land(Houses(new Dice(5))));
    private static readonly Lazy<Model[]> Props = new(() =>
    {
        var dice = new Dice(3);
        return [.. Enumerable.Range(0, 8).Select(_ => DesertLand.Growth(dice).At(0, Level, 0).ToModel())];
    });

    public static Ground Open() => Tile(OpenLand.Value, mostProps: 36);

    public static Ground Town() => Tile(TownLand.Value, mostProps: 12);

    private static Ground Tile(Model land, int mostProps)
    {
        var tile = new Node("Ground tile") { LocalScale = new Vector3(1, 1, NodeScale) };
        // The inverse scale cancels the tile's own, so the land keeps its true length.
        land.ShowOn(tile.Child("Land")).LocalScale = new Vector3(1, 1, 1 / NodeScale);
        // Strips are in the tile's scaled units: Length / NodeScale is 10, which covers the whole
        // tile.
        ValueSpawn Strip(float left, float right) => new(new Vector2(left, 0), new Vector2(right, Length / NodeScale));
        // Open land asks for 24 to 37 props and a town for 8 to 13. The models are shared, and
        // each call of a delegate makes a new node.
        return tile.Add(new Ground
        {
            EnvairomentPrefabs = [.. Props.Value.Select(model => (Func<Node>)(() => model.ToNode("Growth")))],
            Min = mostProps * 2 / 3,
            Max = mostProps + 1,
            SpawnValue = [Strip(18, 40), Strip(18, 90), Strip(RoadX - 60, RoadX - RoadWidth)],
        });
    }

    private static Model Land(Solid buildings)
    {
        var dice = new Dice(1);
        // Each point also gets a partner on the far side, turned about the line midway between
        // railway and road: x = 100 pairs with -134. The nearest drifts, at 38, pair with -72 and
        // so stay clear of the road, which ends at -47.
        IEnumerable<Vector3> Spots(float near, float far, float spacing) =>
            Plot.Between(near, far, -Length / 2, Length / 2).Divided(spacing)
                .Select(plot => plot.AnyPoint(0, dice))
                .SelectMany(point => new[] { point, new(RoadX - point.X, 0, -point.Z) });

        var drifts = Spots(38, 220, 55).Select(point => DesertLand.Drift(dice.Range(8f, 20f), dice).At(point));
        var hills = Spots(150, 420, 125).Select(point => DesertLand.Landmark(MathF.Abs(point.X), dice).At(point));
        var wrecks = new Plot(RoadX, 0, RoadWidth - 10, Length).Divided(1, 6).Select(plot =>
            Decor.Pick(["car", "car", "lorry", "bus"], dice).Turned(yaw: dice.Range(-30f, 30f))
                .At(plot.Grown(-3).AnyPoint(0.3f, dice)));
        var road = Roadway.Surface(new Vector2(RoadWidth, Length), Roadway.Tarmac, dice).At(RoadX, 0.3f, 0);
        var wires = DesertLand.PowerLine(spans: 10, span: Length / 10).At(RoadX - RoadWidth / 2 - 6, 0, 0);
        var signs = Signs.Billboard(dice).Row(2, z: Length / 2).At(RoadX - RoadWidth - 8, 0, 0);
        // One unit longer than the tile, so that neighbours overlap by a little and show no slit.
        var plain = Shape.Tile(1800, Length + 1).Painted(DesertLand.Sand);
        // The queries for wrecks, hills and drifts run only here, after the calls for road and
        // signs, so reordering this list changes what the dice give them. The shift by half a
        // length makes the centred land start at the node.
        return Solid.Of([.. wrecks, .. hills, .. drifts, buildings, signs, wires, Railway(), road, plain])
            .At(0, Level, Length / 2).ToModel();
    }

    private static Solid Railway()
    {
        // With a spacing of a hundredth of the tile, the gap across a joint is the same as between
        // any two sleepers.
        const int Sleepers = 100;
        var bed = Shape.Block(24, 0.8f, Length).Tapered(0.8f, 1).Painted(Color.Hex(0xB99C8A));
        var sleepers = Shape.Tile(17, 1.8f).Painted(Palette.Bark).Row(Sleepers, z: Length / Sleepers).At(0, 0.9f, 0);
        var rails = Shape.Block(0.7f, 1.4f, Length).Painted(Palette.Steel).Row(2, x: Train.Gauge);
        return Solid.Of(rails, sleepers, bed);
    }

    private static Solid Houses(Dice dice)
    {
        // Nine lots repeat filling station, tank and cabin, and stop 30 short of each end of the
        // tile.
        var row = new Plot(52, 0, 34, Length - 60).Divided(1, 9).Select((lot, i) => (i % 3) switch
        {
            0 => Desert.FillingStation.Turned(yaw: -90).At(lot.Middle(0)),
            1 => RoofMachines.WaterTank.Scaled(2.2f).At(lot.Middle(0)),
            _ => SiteMaterials.Cabin(dice.Pick(Vehicles.Paints)).Scaled(1.5f).Turned(yaw: 90).At(lot.Middle(0)),
        });
        return Solid.Of(row).With(Plants.Palm.Scaled(1.3f).Row(14, z: 32).At(24, 0, 0));
    }
}
