/*
 * Plays the campaign's levels from start to end with a simulated player and judges the outcome.
 * Each level is played twice: aiming, which must win in 30 to 75 seconds with no faults noted by
 * the watch, and without aiming, which must lose. A separate test shows that the seed alone
 * decides a run.
 */
namespace LastLift.Game.Tests;

public class CampaignLevelTests
{
    /// <summary>
    /// Levels are counted, not read by name: three files give 1, 2 and 3, so the numbering must
    /// start at 1 and have no gaps.
    /// </summary>
    public static TheoryData<int> Levels =>
        [.. Enumerable.Range(1, Directory.GetFiles(Path.Combine(ContentLibrary.DefaultRoot, "levels")).Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_fair_player_wins_with_the_fight_in_view_and_an_idle_one_loses(int level)
    {
        // The block disposes of the first game before the idle one is created.
        using (var game = new TestGame())
        {
            var player = LevelPlayer.Open(game, level);
            var watch = new LevelWatch(game, player);

            var outcome = player.PlayToEnd();

            Assert.Equal(PlayOutcome.Win, outcome.Result);
            Assert.InRange(outcome.Seconds, 30, 75);
            Assert.InRange(watch.ZombieSize, 1 / 25f, 1);
            Assert.Empty(watch.Faults);
        }

        using var idle = new TestGame();
        Assert.Equal(PlayOutcome.Lose, LevelPlayer.Open(idle, level, aims: false).PlayToEnd().Result);
    }

    [Fact]
    public void One_seed_gives_one_run()
    {
        Assert.Equal(Play(seed: 2), Play(seed: 2));
        Assert.NotEqual(Play(seed: 2).Hash, Play(seed: 3).Hash);

        static PlayOutcome Play(int seed)
        {
            using var game = new TestGame(seed);
            return LevelPlayer.Open(game, level: 1, seed: seed).PlayToEnd();
        }
    }
}
