/*
 * Tests the map carousel reached through Play, and the level state behind it. Screen tests enter
 * by InLobby and compare card positions with the centre of the screen, while the reset test works
 * on LevelSystem directly. Levels shown to the player count from 1, but CurentLvl and the
 * carousel's indexes count from 0.
 */
namespace LastLift.Game.Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// A drag of this length to the left brings the next map to the centre.
    /// </summary>
    private static readonly Vector2 OneCard = new(450, 0);

    private readonly TestGame _game = new();

    private static SnapScrolling Carousel => Stage.FindFirst<SnapScrolling>()!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Five levels make a map, so level 11 opens index 2 with nothing done. Past level 30 the
    /// carousel stays on index 5, reads 5/5 and lists the levels ahead.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "4/5", "YELLOW LEAGUE", "5")]
    [InlineData(11, 2, "0/5", "BLUE LEAGUE", "11 12 13 14 15")]
    [InlineData(30, 5, "4/5", "PURPLE LEAGUE", "30")]
    [InlineData(38, 5, "5/5", "PURPLE LEAGUE", "38 39 40")]
    public void The_carousel_opens_on_the_map_of_the_next_level(
        int level, int map, string done, string league, string ahead)
    {
        _game.InLobby(level).ClickThrough("Play");

        Assert.Equal(Screen.Centre.X, Carousel.Cells[map].Position.X, 1.0);
        Assert.Equal(done, Glance.TextOf($"Map/Map{map + 1}/Done"));
        Assert.Equal(league, Glance.TextOf("Map/Title"));
        var steps = Glance.Find("Map/Step").Select(step => step.GetBelow<Label>()!.Text).Reverse();
        Assert.Equal(ahead, string.Join(' ', steps).Trim());
    }

    [Fact]
    public void A_drag_or_the_wheel_snaps_to_a_map_and_go_shows_on_open_ones_only()
    {
        _game.InLobby(nextLevel: 10).ClickThrough("Play");

        _game.Finger.Drag(Screen.Centre, Screen.Centre - OneCard, seconds: 1.5f);
        _game.Run(1.5f);
        Assert.Equal(Screen.Centre.X, Carousel.Cells[2].Position.X, 1.0);
        Assert.Equal("BLUE LEAGUE", Glance.TextOf("Map/Title"));
        Assert.False(Glance.Sees("Map/Go"));

        World.Current.Pointer.Move(Screen.Centre);
        // Two notches lead back from index 2 to index 0.
        World.Current.Pointer.Wheel(1);
        World.Current.Pointer.Wheel(1);
        _game.Run(1.5f);
        Assert.Equal(0, Carousel.LastSelectedPanId);

        // The map in view does not choose the level.
        _game.Click("Map/Go");
        Assert.True(LevelSystem.Instance is { IsLoading: true, CurentLvl: 9, IsItLastMap: false });
    }

    /// <summary>
    /// Both rows return to index 3 and clear the failures, but LastCompletedLevel drops to 3 only
    /// on the last map and otherwise reads 7.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 7)]
    public void A_reset_goes_back_to_the_start_of_the_run_and_closes_maps_only_on_the_last(bool lastMap, int completed)
    {
        var levels = LevelSystem.Instance;
        (levels.CurentLvl, levels.FirstLevelIndexOfCurrentMap, levels.IsItLastMap) = (7, 3, lastMap);
        SaveLoadSystem.SaveFailCount(2);

        new MapProgressReseter().ResetProgress();

        Assert.Equal((3, completed, 0), (levels.CurentLvl, levels.LastCompletedLevel, SaveLoadSystem.LoadFailCount()));
    }

    [Fact]
    public void A_testers_level_overrides_the_next_one()
    {
        _game.InLobby(nextLevel: 3);
        // Index 0 stands for level 1, so the first level's scene must load although level 3 is
        // next.
        SaveLoadSystem.SetInt(PrefsForTesting.CurrentLevelForTest, 0);

        _game.ClickThrough("Play", "Map/Go");
        _game.RunUntilSceneChanges();

        Assert.Equal(LevelScene.NameOf(1), Stage.SceneName);
    }
}
