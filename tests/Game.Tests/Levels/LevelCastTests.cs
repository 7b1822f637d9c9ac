/*
 * Opens real campaign levels and checks that their characters look and move as they should. One
 * test follows a party until it runs, the other looks at idle zombies shortly after the level
 * opens. Both depend on the content of the chosen levels, so they first assert that the characters
 * they need are there; otherwise the checks over an empty list would pass.
 */
namespace LastLift.Game.Tests;

public sealed class LevelCastTests
{
    [Fact]
    public void A_party_comes_in_random_outfits_and_bodies_and_each_runs_in_the_one_that_shows()
    {
        using var game = new TestGame();
        var player = LevelPlayer.Open(game, level: 9);
        var party = Stage.FindAll<VictimCopy>();
        var dressed = party.Where(victim => victim.SkinVariants.Length > 0).ToList();
        var people = Stage.FindAll<RandomVictims>();
        Assert.NotEmpty(dressed);
        Assert.NotEmpty(people);
        Assert.All(dressed, victim => Assert.Single(victim.SkinVariants, outfit => outfit.Active));

        // The Run state can be expected only once the whole party is moving.
        player.PlayUntil(() => party.All(victim => victim.Agent.Velocity.Length() > 2));
        foreach (var person in people)
        {
            var shown = Assert.Single(person.Bodies, body => body.Node.Active);
            // The survivor must drive the animator of the body that shows, or the visible one
            // would not run.
            Assert.Same(shown.Animator, person.Victim.CachedAnimator);
            Assert.Equal("Run", shown.Animator.StateName);
        }
    }

    [Theory]
    [InlineData(6, IdleZombie.IdleStyle.Idle4, "Doze")]
    [InlineData(14, IdleZombie.IdleStyle.Idle6PowerUp, "PowerUp")]
    public void Zombies_that_loiter_in_a_level_take_the_pose_that_it_gives_them(
        int level, IdleZombie.IdleStyle style, string clip)
    {
        using var game = new TestGame();
        game.OpenLevel(level);
        game.Run(0.1f);

        var posed = Stage.FindAll<IdleZombie>().Where(zombie => zombie.Style == style).ToList();
        Assert.NotEmpty(posed);
        Assert.All(posed, zombie => Assert.Equal((int)style, zombie.Anim.GetInt("IdleInt")));
        // The style number must be set on each posed zombie, but one of them playing the clip at
        // this moment is enough.
        Assert.Contains(posed, zombie => zombie.Anim.CurrentClip?.Name == clip);
    }
}
