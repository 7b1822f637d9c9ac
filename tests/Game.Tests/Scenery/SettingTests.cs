/*
 * Checks how each named Setting dresses a level: its meshes stay within a triangle budget, the
 * route stays open and walkable, and light and fog are applied. Dressed builds a small site of two
 * roofs joined by a stair and runs Setting.Dress on its root with the Route and the Busy point.
 * The blackout test builds its own site, because it needs the signals as well.
 */
namespace LastLift.Game.Tests;

public sealed class SettingTests : IDisposable
{
    private const int MostTriangles = 110_000;

    /// <summary>
    /// Runs level over the first roof, drops 5 between z 60 and 90, and goes on over the second.
    /// </summary>
    private static readonly Vector3[] Route = [new(0, 0, -20), new(0, 0, 60), new(0, -5, 90), new(0, -5, 200)];
    private static readonly Vector3 Busy = new(12, 0, 0);

    private readonly TestGame _game = new();

    public static TheoryData<string> Names => [.. Setting.Names];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_dressed_level_is_light_leaves_the_way_and_the_air_over_it_free_and_can_be_walked(string setting)
    {
        var root = Dressed(setting);
        _game.OpenScene(scene => scene.Adopt(root));

        var meshes = root.AllBelow<MeshView>().Select(view => view.Mesh).ToArray();
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 10_000, MostTriangles);
        Assert.All(meshes, mesh =>
            Assert.True(mesh.Positions.Concat(mesh.Normals).All(point => float.IsFinite(point.Length()))));

        var flightPath = new Bounds(new(-45, 12, -65), new(45, 40, 245));
        // Looks at the vertices of the land, not at its faces: none may lie in the box between
        // heights 12 and 40 over the level.
        Assert.DoesNotContain(root.Find("Land")!.Require<MeshView>().Mesh.Positions, flightPath.Contains);

        var clutter = root.AllBelow<NavObstacle>().Select(obstacle => obstacle.Node)
            .Where(node => node is { Name: "Clutter", Position.Z: > -20 and < 200 })
            .Select(node => node.Position).ToArray();
        // Without this, a setting that placed no clutter would pass the next check.
        Assert.NotEmpty(clutter);
        // Clutter keeps more than 5 to either side of the route's centre line and more than 4 from
        // the Busy point.
        Assert.All(clutter, place => Assert.True(MathF.Abs(place.X) > 5 && Vector3.Distance(place, Busy) > 4));

        var walker = Stage.Spawn(new Node("Walker") { LocalPosition = Route[0] }.Add(new NavAgent { Speed = 30 }));
        walker.HeadFor(Route[^1]);
        _game.RunUntil(() => Vector3.Distance(walker.Node.Position, Route[^1]) < 2);
    }

    [Fact]
    public void A_parapet_opens_where_a_stair_leaves_the_roof_and_nowhere_else_on_that_side()
    {
        // Selects the top of the parapet along the first roof's far edge, z = 15 + 90 / 2 = 60,
        // and leaves out the points at the sides of the opening, between 4.5 and 5.3.
        var coping = Dressed("rooftops").Find("Pieces")!.Require<MeshView>().Mesh.Positions
            .Where(point => point is { Y: > 0.5f and < 1, Z: > 59.5f and < 60.5f })
            .Select(point => MathF.Abs(point.X)).Where(x => x is < 4.5f or > 5.3f).ToArray();

        Assert.DoesNotContain(coping, x => x < 4.5f);
        // The roof is 36 wide, so a point beyond 17 shows that the parapet runs on to the corner
        // at 18.
        Assert.Contains(coping, x => x > 17);
    }

    [Fact]
    public void A_level_brings_its_light_and_fog_and_a_blackout_puts_out_only_the_sun()
    {
        var site = Site(new BlackoutPiece { On = new Cue("off"), Until = new Cue("on") });
        var night = Setting.Named("night");
        night.Dress(site.Root, Route, []);
        _game.OpenScene(scene => scene.Adopt(site.Root));
        _game.RunFrame();
        Assert.Equal(night.Light, Lighting.Current);

        site.Signal("off")();
        _game.RunFrame();
        // Only the sun's strength may differ; comparing the whole record also covers the remaining
        // light values.
        Assert.Equal(night.Light with { SunStrength = 0 }, Lighting.Current);

        site.Signal("on")();
        _game.RunFrame();
        Assert.Equal(night.Light, Lighting.Current);
    }

    private static Node Dressed(string setting)
    {
        // The roofs end at z 60 and begin at z 75, exactly where the stair starts and lands, so
        // the walker has an unbroken way.
        var site = Site(
            new RoofPiece { At = new(0, 0, 15), Size = new(36, 90), Clutter = 2 },
            new StairsPiece { At = Route[1], To = new(0, -5, 75) },
            new RoofPiece { At = new(0, -5, 140), Size = new(34, 130) });
        Setting.Named(setting).Dress(site.Root, Route, [Busy]);
        return site.Root;
    }

    private static LevelSite Site(params Piece[] pieces)
    {
        var site = new LevelSite(Route);
        foreach (var piece in pieces)
            site.Place(piece, site.Root);
        return site;
    }
}
