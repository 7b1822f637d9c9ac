/*
 * Opens a campaign level with a party whose looks are drawn at random and checks that each
 * survivor shows a single outfit or body, and that the body which shows is the one that runs. The
 * level must contain both sorts of survivor, which is asserted first.
 */
namespace LastLift.Game.Tests;

public sealed class SurvivorPartyTests
{
    [Fact]
    public void A_party_comes_in_random_outfits_and_bodies_and_each_runs_in_the_one_that_shows()
    {
        using var game = new TestGame();
        var player = LevelPlayer.Open(game, level: 3);
        var party = Stage.FindAll<VictimCopy>();
        var dressed = party.Where(victim => victim.SkinVariants.Length > 0).ToList();
        var people = Stage.FindAll<RandomVictims>();
        Assert.NotEmpty(dressed);
        Assert.NotEmpty(people);
        Assert.All(dressed, victim => Assert.Single(victim.SkinVariants, outfit => outfit.Active));

        // Animators are looked at only after the whole party moves faster than 2, since those who
        // stand are not in the Run state.
        player.PlayUntil(() => party.All(victim => victim.Agent.Velocity.Length() > 2));
        foreach (var person in people)
        {
            var shown = Assert.Single(person.Bodies, body => body.Node.Active);
            Assert.Same(shown.Animator, person.Victim.CachedAnimator);
            Assert.Equal("Run", shown.Animator.StateName);
        }
    }
}
