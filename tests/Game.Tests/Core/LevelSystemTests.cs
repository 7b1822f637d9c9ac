namespace LastLift.Game.Tests;

public class LevelSystemTests
{
    private static LevelSystem Levels => LevelSystem.Instance;

    [Theory]
    [InlineData(0, "level-01", 4)]
    [InlineData(1, "level-02", 4)]
    [InlineData(2, "MenuNew", 0.5f)]
    public void A_launch_leads_a_new_player_into_a_level_and_any_other_to_the_lobby(
        int index, string scene, float seconds)
    {
        using var game = TestGame.Launched();
        Levels.CurentLvl = index;
        // The index has to be set before this second launch, which reads it to choose the scene.
        // Launched and Restart each send one game_start, hence the two events below.
        game.Restart();
        game.StandIn(scene, _ => { });

        Assert.True(Glance.Sees("Loading"));
        Assert.Equal(seconds, game.RunUntil(() => Stage.SceneName == scene), 0.1f);
        Assert.Equal(2, game.Events("game_start").Count);
    }

    [Fact]
    public void Play_wraps_after_the_last_level_and_the_records_of_progress_never_fall()
    {
        using var game = new TestGame();
        Levels.CurentLvl = 29;
        // Index 29 is the last level, so completing it wraps play to level-01 while both records
        // become 30. Going back to index 0 must leave them there.
        Levels.CompliteLvl();
        Assert.Equal("level-01", Levels.CurentLevel.Scene);

        Levels.CurentLvl = 0;

        Assert.Same(Levels.Levels.Levels[0], Levels.CurentLevel);
        Assert.Equal((30, 30), (Levels.LastCompletedLevel, Levels.MaxReachedLevel));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    public void A_level_started_twice_from_a_pause_loads_once_and_at_normal_speed(float? slowedDuringTheWait)
    {
        using var game = new TestGame();
        var builds = 0;
        game.StandIn("level-01", _ => builds++);
        // With game time stopped, the wait before the load can only end if it does not depend on
        // the time scale.
        Time.Scale = 0;

        Levels.StartLvL();
        Levels.StartLvL();
        game.Run(1);

        // The old level plays on behind the loading panel, and may slow down.
        if (slowedDuringTheWait is { } scale)
            GameSpeed.Set(scale);
        game.Run(5);

        Assert.Equal((1, 2), (builds, Levels.LvlCount));
        Assert.Equal((1, Time.NormalStep), (Time.Scale, Time.Step));
        Assert.True(Mixer.IsPlaying(Sounds.YellowLeagueMusic));
        Assert.False(Glance.Sees("Loading"));
    }

    [Fact]
    public void A_level_that_cannot_be_built_leads_to_the_lobby()
    {
        using var game = new TestGame();
        game.StandIn("level-01", _ => throw new InvalidOperationException("broken roof"));
        game.StandIn("MenuNew", scene => scene.Add(new EventToStart { Event = Levels.EndLobbyLoad }));

        game.OpenLevel(1);

        Assert.Equal("MenuNew", Stage.SceneName);
        Assert.Contains("broken roof", Assert.Single(game.TakeErrors()));
    }
}
