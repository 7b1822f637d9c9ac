/*
 * Checks things that move or are ridden past: the chosen helicopter, the ground that scrolls
 * below, and a balloon that dips. Each test adopts its object into a fresh scene, lets time run,
 * and reads positions or active nodes. Nothing is shared between cases, as each has its own game.
 */
namespace LastLift.Game.Tests;

public sealed class RideTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With nothing selected the police helicopter is expected. Orange and Jungles together give
    /// Jungles, so the order in which they are listed here does not decide.
    /// </summary>
    [Theory]
    [InlineData(HelicopterType.Police)]
    [InlineData(HelicopterType.Jungles, HelicopterType.Orange, HelicopterType.Jungles)]
    [InlineData(HelicopterType.Ship, HelicopterType.Ship)]
    public void The_first_selected_helicopter_is_shown_alone_and_all_but_the_saucer_are_heard(
        HelicopterType expected, params HelicopterType[] selected)
    {
        // Writes a choice for every helicopter, including false, so no default selection can slip
        // in.
        foreach (var item in ShopContentTypeInformation.AllOf(StoreContentType.Helicopter))
            SaveLoadSystem.SaveStoreContentCellSelected(item, selected.Contains(item.HelicopterType));
        var helicopter = HelicopterTemplate.Build();

        _game.OpenScene(scene => scene.Adopt(helicopter));
        _game.RunFrame();
        helicopter.OpenDoorsForCutscene();

        var shown = Assert.Single(helicopter.Variants, variant => variant.Node.Active);
        Assert.Equal(expected, shown.Type.HelicopterType);
        Assert.Equal(expected != HelicopterType.Ship, LevelSystem.Instance.HelicopterLobby.IsPlaying);
        Assert.Equal((true, false), (shown.OpenedDoors.Active, shown.ClosedDoors.Active));
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData(1f, 4)]
    public void Scrolling_ground_never_leaves_a_gap_and_keeps_its_props_off_the_line(float? townAfter, int tiles)
    {
        var site = new LevelSite([]);
        site.Place(new ScrollingGroundPiece { Speed = 900, TownAfter = townAfter }, site.Root);
        _game.OpenScene(scene => scene.Adopt(site.Root));

        for (var lap = 0; lap < 20; lap++)
        {
            // At 900 units a second one step moves the ground 333 units, so the 20 laps cover 6660
            // and send tiles round again many times.
            _game.Run(0.37f);
            var starts = Stage.FindAll<Ground>().Select(tile => tile.Node.Position.Z).Order().ToArray();
            Assert.Equal(tiles, starts.Length);
            // Sorted neighbours must start exactly one tile length apart: more would be a gap,
            // less an overlap.
            Assert.All(starts.Zip(starts[1..]), pair =>
                Assert.Equal(MoveGround.TileLength, pair.Second - pair.First, 0.1f));
            Assert.True(starts[0] < -400 && starts[^1] > -1);
        }

        var props = Stage.FindAll<MeshView>().Select(view => view.Node).Where(node => node.Name == "Growth").ToArray();
        Assert.InRange(props.Length, 72, 120);
        Assert.All(props, prop => Assert.True(MathF.Abs(prop.Position.X) >= 18 && prop.WorldScale.Z < 1.01f));
    }

    [Fact]
    public void A_dip_can_be_held_on_its_way_down_and_then_comes_back()
    {
        var mover = new Node("Balloon") { LocalPosition = Vector3.Up * 40 }.Add(new Mover());
        _game.OpenScene(scene => scene.Adopt(mover));
        _game.Run(0.5f);

        mover.Pause();
        _game.Run(3);
        // Held after half a second, the balloon has sunk from 40 to about 30 and must stay there
        // for the whole pause. Play then resumes the same dip down to about 10 before the climb
        // back.
        Assert.Equal(30, mover.Node.Position.Y, 1f);

        mover.Play();
        _game.RunUntil(() => mover.Node.Position.Y < 10.5f, mostSeconds: 1.1f);
        _game.Run(1.6f);
        Assert.Equal(40, mover.Node.Position.Y, 0.01f);
    }
}
