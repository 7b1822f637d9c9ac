/*
 * Checks how survivors are hurt, how they follow the path and how zombies hunt them. The
 * constructor builds a bare ProvingGround for each test, which then adds survivors and releases
 * zombies on it and runs game time until they meet. Survivors and zombies steer by the points of
 * the shared path, so several checks compare an agent's destination with an entry of
 * ProvingGround.Route.
 */
namespace LastLift.Game.Tests;

public sealed class VictimTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ProvingGround _ground;

    public VictimTests() => _ground = new ProvingGround(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(EnumDamageType.Shoot, true, true)]
    [InlineData(EnumDamageType.BeamGun, true, true)]
    [InlineData(EnumDamageType.Barrel, true, false)]
    [InlineData(EnumDamageType.Explogen, false, false)]
    public void Any_hit_but_a_rockets_kills_and_only_shots_are_the_players_fault(
        EnumDamageType blow, bool dies, bool blamed)
    {
        var victim = _ground.AddSurvivor(Vector3.Zero, speed: 7);

        // The damage is a mere 0.1, so the kind of blow decides the outcome and not its strength.
        victim.Damage(0.1f, blow, 0, default);

        Assert.Equal((dies, blamed), (victim.IsDead, victim.killedByPlayer));
    }

    [Fact]
    public void A_survivor_shot_before_the_start_stays_down()
    {
        var victim = _ground.AddSurvivor(Vector3.Zero);
        victim.Damage(1, EnumDamageType.Shoot, 0, default);

        // Init and a new target are what would set a survivor running. Its head must stay within
        // 1.3 of the ground, so neither may raise one that is already dead.
        victim.Init(helicopter: null).moveNewtarget(PathControlller.Required.GetLastPoint());
        _game.Run(3);

        Assert.InRange(victim.Node.Find(HumanoidBones.Head)!.Position.Y, 0, 1.3f);
    }

    [Fact]
    public void A_survivor_given_one_of_several_bodies_falls_with_that_body_alone()
    {
        var victim = _ground.AddSurvivor(Vector3.Zero);
        var bodies = Array.ConvertAll([1, 2, 3], look =>
        {
            var figure = _ground.AddSurvivor(Vector3.Right * 5 * look, look: look);
            return figure.Node.Add(
                new RandomVictim { Ragdoll = figure.RagdollRigidbodies, Animator = figure.CachedAnimator });
        });

        // The victim takes over the ragdoll and animator of the body chosen, so this must come
        // before the kill.
        victim.Node.Add(new RandomVictims { Victim = victim, Bodies = bodies }).SetRandomVictim();
        victim.KillWithRagdoll();

        // The choice is random, so the body is recognised by being the only active one. That same
        // body must be the only one with a loose ragdoll and a stopped animator.
        var shown = Assert.Single(bodies, body => body.Node.Active);
        Assert.Equal([shown], bodies.Where(body => !body.Ragdoll[0].IsKinematic));
        Assert.Equal([shown], bodies.Where(body => !body.Animator.Enabled));
    }

    [Fact]
    public void A_path_point_sends_survivors_and_zombies_on_and_each_survivor_advances_the_path()
    {
        var point = Zones.Round("Point", radius: 5).Add(new TargetController { Num = 0 });
        Stage.Spawn(point, new Vector3(0, 0, 20), Quaternion.Identity);
        var pair = Array.ConvertAll([Vector3.Left, Vector3.Right], at => _ground.AddSurvivor(at, speed: 12));
        var zombie = _ground.Release("usual", new Vector3(0, 0, -15));

        _game.Run(4);

        // Two survivors reach the point and each moves the path on, which gives 2. Both are
        // nevertheless sent to the same next stop, Route[1], and so is the zombie that follows
        // them.
        Assert.Equal(2, PathControlller.Required.curentPoint);
        Assert.Equal([ProvingGround.Route[1]], pair.Select(victim => victim.Agent.Destination).Distinct());
        Assert.Equal(ProvingGround.Route[1], zombie.Agent.Destination);
    }

    [Fact]
    public void A_zombie_turns_on_those_it_comes_near_one_after_another_and_then_runs_on()
    {
        var (first, second) = (_ground.AddSurvivor(new Vector3(5, 0, 20)), _ground.AddSurvivor(new Vector3(10, 0, 20)));
        var safe = _ground.AddSurvivor(new Vector3(7, 0, 40));
        // This survivor stands near the zombie's way but counts as aboard the helicopter, so it
        // must come through unharmed.
        safe.setParentHelicopter();
        var zombie = _ground.Release("usual", Vector3.Zero);
        var danger = zombie.Node.GetBelow<ZombieDanger>()!;

        _game.RunUntil(() => danger.IsShown);
        // The sign has to show before the bite, to leave the player time to act.
        Assert.False(first.IsDead);
        _game.RunUntil(() => first.IsDead && second.IsDead);

        Assert.False(danger.IsShown);
        // With no prey left the zombie goes back to making for the last point of the route.
        Assert.Equal(ProvingGround.Route[^1], zombie.Agent.Destination);
        _game.Run(4);
        Assert.False(safe.IsDead);
    }

    [Fact]
    public void Killing_a_marked_zombie_clears_its_sign_and_its_red_flicker()
    {
        _ground.AddSurvivor(new Vector3(0, 0, 20));
        var zombie = _ground.Release("usual", Vector3.Zero);
        var danger = zombie.Node.GetBelow<ZombieDanger>()!;
        var skin = zombie.Node.GetBelow<SkinnedView>()!;
        // The kill is timed to land while the red is visible; otherwise a flash left over after
        // death could go unnoticed.
        _game.RunUntil(() => skin.Material.Flash.A > 0);
        Assert.True(danger.Sprite.Active);

        zombie.Damage(1000, EnumDamageType.Shoot, 0, default);
        _game.Run(0.2f);

        Assert.Equal((false, 0), (danger.Sprite.Active, skin.Material.Flash.A));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_jumper_leaps_on_a_survivor_feeds_and_runs_on_along_the_ground(float fleeing)
    {
        var victim = _ground.AddSurvivor(new Vector3(0, 0, 22), fleeing);
        var jumper = _ground.Release("jumper", Vector3.Zero);

        // A height above 2 marks the leap. The survivor must still be alive at that moment and be
        // caught within the next 1.5 seconds, whether it stands still or flees at 8.
        _game.RunUntil(() => jumper.Node.Position.Y > 2);
        Assert.False(victim.IsDead);
        _game.RunUntil(() => victim.IsDead, mostSeconds: 1.5f);
        _game.Run(3);

        Assert.Equal("Die", victim.CachedAnimator.StateName);
        // The jumper has to come back down to the roof and regain speed; staying at the height of
        // its leap would fail here.
        Assert.Equal(0, jumper.Node.Position.Y, 0.05f);
        Assert.True(jumper.Agent.Velocity.Z > 5);
    }
}
