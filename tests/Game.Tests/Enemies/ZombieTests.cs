/*
 * Checks the zombies released on a ProvingGround: damage and pay, falling, climbing, bursting and
 * moving again after a hit. The constructor builds the ground, a test releases zombies of a named
 * kind, and hits are given through the head, the body or the zombie itself. Since stops, falls and
 * climbs take time, the tests run frames between a blow and its check. GameManager.Required and
 * ZombieList.Required hold the shared results, namely the money and the zombies that rockets can
 * find.
 */
namespace LastLift.Game.Tests;

public sealed class ZombieTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ProvingGround _ground;

    public ZombieTests() => _ground = new ProvingGround(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 0, 90)]
    [InlineData(true, 0, 80)]
    [InlineData(false, 101, 80)]
    [InlineData(true, 101, 60)]
    public void A_head_hit_and_a_critical_hit_each_double_the_damage(bool head, float chance, float left)
    {
        var zombie = _ground.Release("usual", Vector3.Zero, hp: 100);
        _game.Run(0.5f);
        var bone = (head ? (HitZone)zombie.Head : zombie.Body).HeadHips.Position;

        // The shot goes through the physics from 30 units in front, so the test also covers the
        // collider's layer and the way from a collider to its damage handler.
        Assert.True(
            Physics.Raycast(new Ray(bone + Vector3.Forward * 30, Vector3.Back), 50, Layers.Shootable, out var hit));
        hit.Collider.Get<IDamagable>()!.Damage(10, EnumDamageType.Shoot, chance, hit.Point);

        // The doublings multiply: 10 to the head with a critical hit is 10 * 2 * 2 = 40, which
        // leaves 60. The chances of 0 and 101 keep the result from hanging on a roll.
        Assert.Equal(left, zombie.Hp);
    }

    [Theory]
    [InlineData("nothing", EnumDamageType.Shoot, EnumAchievementsKill.NormalShot)]
    [InlineData("head", EnumDamageType.BeamGun, EnumAchievementsKill.HeadShot)]
    [InlineData("blast, head", EnumDamageType.Shoot, EnumAchievementsKill.MonsterKill)]
    [InlineData("head", EnumDamageType.Barrel, EnumAchievementsKill.MonsterKill)]
    [InlineData("head", EnumDamageType.Press, EnumAchievementsKill.NormalShot)]
    public void A_death_is_paid_once_as_the_right_kind_of_kill(
        string before, EnumDamageType blow, EnumAchievementsKill kill)
    {
        var zombie = _ground.Release("usual", Vector3.Zero);
        List<EnumAchievementsKill> kills = [];
        zombie.OnDieWithDieType += kills.Add;
        if (before.Contains("blast"))
            zombie.SetLastDamage(EnumAchievementsKill.MonsterKill);
        // A light head hit is remembered, so the body hit that kills can still count as a head
        // shot. An earlier blast outranks it, and so does a killing blow by barrel or press.
        if (before.Contains("head"))
            zombie.Head.Damage(1, EnumDamageType.Shoot, 0, default);

        zombie.Body.Damage(1000, blow, 0, default);
        // This hit lands on a zombie already dead. It must not raise the event again, add to the
        // 0.51 already paid or push the health below 0.
        zombie.Damage(1000, blow, 0, default);

        Assert.Equal([kill], kills);
        Assert.Equal((0, 0.51f), (zombie.Hp, GameManager.Required.MoneyRound));
        Assert.Null(ZombieList.Required.GetNearestByDistance(zombie.Node, 1000));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dead_fall_flat_in_one_piece_come_to_rest_stop_no_shots_and_are_hidden(bool head)
    {
        var zombie = _ground.Release("usual", Vector3.Zero);
        _game.Run(1);
        var fell = zombie.Node.Position;

        (head ? (HitZone)zombie.Head : zombie.Body).Damage(1000, EnumDamageType.Shoot, 0, default);
        // The body is examined at 3.8 seconds, when it must have come to rest, because by 4.1
        // seconds its node is hidden.
        _game.Run(3.8f);

        Assert.All(zombie.Ragdoll!.BodyParts, limb =>
        {
            Assert.InRange(limb.Node.Position.Y, 0, 1.3f);
            Assert.InRange(Vector3.Distance(limb.Node.Position, fell), 0, 12);
            Assert.InRange(limb.Velocity.Length(), 0, 0.5f);
        });
        // No target collider may remain around the body, or it would go on stopping shots meant
        // for the living.
        Assert.Empty(Physics.FindWithin(fell, 20, Layers.Targets));
        _game.Run(0.3f);
        Assert.False(zombie.Node.Active);
    }

    [Fact]
    public void Hits_stop_a_zombie_for_one_second_and_it_then_runs_as_fast_as_before()
    {
        var zombie = _ground.Release(ZombieKinds.Roof("usual"), Vector3.Zero, speed: 7);
        _game.Run(1);

        zombie.Damage(1, EnumDamageType.Shoot, 0, default);
        _game.Run(0.6f);
        // The second hit lands while the zombie is still stopped by the first. If it took the
        // present speed as the one to restore, the zombie would be left at zero instead of
        // returning to 7.
        zombie.Damage(1, EnumDamageType.Shoot, 0, default);
        Assert.Equal(Vector3.Zero, zombie.Agent.Velocity);

        _game.Run(1.5f);
        Assert.Equal(7, zombie.Agent.Velocity.Length(), 0.1f);
    }

    [Theory]
    [InlineData("usual", 4)]
    [InlineData("usual", 9)]
    [InlineData("runner", 13)]
    [InlineData("big", 8)]
    [InlineData("giant", 6)]
    public void A_planted_foot_does_not_slide(string kind, float speed)
    {
        var zombie = _ground.Release(ZombieKinds.Roof(kind), Vector3.Zero, speed);
        var foot = zombie.Node.Find(HumanoidBones.LeftFoot)!;
        // The measuring starts only after four seconds, once the zombie is running steadily.
        _game.Run(4);

        List<float> speedsOnTheGround = [];
        for (var frame = 0; frame < 120; frame++)
        {
            var before = foot.Position;
            _game.RunFrame();
            // Only frames in which the foot is near the ground both before and after count, so the
            // swing of the leg is left out. The limit grows with the scale of the bigger kinds.
            if (MathF.Max(before.Y, foot.Position.Y) < (Physique.AnkleHeight + 0.02f) * foot.WorldScale.Y)
                speedsOnTheGround.Add((foot.Position - before).Flat.Length() / HeadlessGame.FrameSeconds);
        }

        // At a speed of 9 the planted foot may drift at 1.5 on average. Average throws on an empty
        // list, so a foot that does not touch down fails as well.
        Assert.InRange(speedsOnTheGround.Average(), 0, speed / 6);
    }

    [Fact]
    public void A_climber_comes_over_the_edge_and_runs_but_one_killed_on_the_wall_rises_no_further()
    {
        var (lucky, shot) = (_ground.Climb("usual", depth: 15), _ground.Climb("big", depth: 15, x: 10));
        _game.Run(1);

        shot.Damage(1000, EnumDamageType.Shoot, 0, default);
        var height = shot.Node.Position.Y;
        _game.Run(5);

        // The comparison is exact: the climb must stop at the moment of death, without one more
        // step upwards.
        Assert.Equal(height, shot.Node.Position.Y);
        Assert.Equal(0, lucky.Node.Position.Y, 0.1f);
        Assert.True(lucky.Node.Position.Z > ProvingGround.WallZ + 10);
    }

    [Fact]
    public void A_climber_that_outlives_a_blast_falls_off_the_wall()
    {
        var zombie = _ground.Release(
            ZombieKinds.Roof("usual", hp: 500), new Vector3(0, -20, ProvingGround.WallZ + 1.5f), climbs: true);
        _game.Run(1);
        var height = zombie.Node.Position.Y;

        zombie.Exploding(explodePosition: zombie.Node.Position + Vector3.Forward);
        _game.Run(3);

        // The node keeps its place on the wall while the ragdoll's bones drop, so the fall has to
        // be read from the head.
        Assert.Equal(height, zombie.Node.Position.Y);
        Assert.True(zombie.Head.HeadHips.Position.Y < height - 10);
    }

    [Fact]
    public void A_runner_that_meets_the_foot_of_a_wall_climbs_it_and_then_makes_for_the_last_point()
    {
        var foot = Stage.Spawn(Zones.Box("Foot", new Vector3(20, 2, 2)), new Vector3(0, 0, 10), Quaternion.Identity);
        foot.Tag = HelperZombiTarget.ClumbTrigger;
        var zombie = _ground.Release("usual", Vector3.Zero);
        zombie.Run(1);

        _game.RunUntil(() => zombie.Node.Position.Y > 3);
        Assert.Equal("Climb", zombie.Anim.StateName);

        // The foot is switched off before the climb ends, so that it cannot start another one.
        foot.Active = false;
        zombie.SetClimb(false);
        // The agent is off during the climb, and its destination is checked only once it steers
        // again.
        _game.RunUntil(() => zombie.Agent.Enabled);
        Assert.Equal(ProvingGround.Route[^1], zombie.Agent.Destination);
    }

    [Fact]
    public void A_zombie_that_leaps_off_the_level_pays_nothing_even_while_it_chases_someone_and_rockets_still_see_it()
    {
        var survivor = _ground.AddSurvivor(new Vector3(0, 0, 6), speed: 12);
        var zombie = _ground.Release("usual", Vector3.Zero);
        var deepest = 0f;
        // The lowest height is gathered frame by frame, since RunUntil gives no chance to look in
        // between.
        _game.FrameRan += () => deepest = MathF.Min(deepest, zombie.Node.Position.Y);

        zombie.PlayGameOverAnimation(new Vector3(20, 0, 0));
        _game.RunUntil(() => zombie.IsGone);

        Assert.Equal(-30, deepest, 0.1f);
        // Unlike a zombie that was shot, one that leapt away stays in the list even when it is
        // gone.
        Assert.Same(zombie, ZombieList.Required.GetNearestByDistance(survivor.Node, 1000));
        Assert.Equal(0, GameManager.Required.MoneyRound);
    }

    [Fact]
    public void A_zombie_that_outlives_a_blast_stays_down_and_dies_there()
    {
        var zombie = _ground.Release("usual", Vector3.Zero, hp: 500);
        _game.RunFrame();

        zombie.Exploding(explodePosition: Vector3.Right);
        // An order to move must not switch the agent back on for a zombie that is down. It then
        // dies with no further damage, although the blast left it alive.
        zombie.MoveTo(new Vector3(0, 0, 50));

        Assert.False(zombie.Agent.Enabled);
        _game.RunUntil(() => zombie._dead);
    }

    [Fact]
    public void Fat_zombies_burst_once_each_and_take_those_near_them_along()
    {
        var first = _ground.Release("fat", Vector3.Zero);
        var second = _ground.Release("fat", new Vector3(7, 0, 0));
        var beyond = _ground.Release("usual", new Vector3(14, 0, 0), hp: 1000);
        var far = _ground.Release("usual", new Vector3(-20, 0, 0));
        _game.RunFrames(2);

        // No frame runs between this hit and the checks, so the whole chain of bursts takes place
        // within the call.
        first.Damage(1000, EnumDamageType.Shoot, 0, default);

        Assert.True(second.DieFromPress && second._dead);
        // The zombie at X 14 is reached by one burst only, the second's, 7 units away: 100 on the
        // body and 2 * 100 on the head leave 700. A burst that went off twice would leave less.
        Assert.Equal(1000 - 100 - 2 * 100, beyond.Hp);
        Assert.False(far._dead);
    }

    [Fact]
    public void A_blast_that_leaves_a_fat_zombie_standing_still_sets_off_its_burst()
    {
        var fat = _ground.Release("fat", Vector3.Zero, hp: 10000);
        var neighbour = _ground.Release("usual", new Vector3(7, 0, 0), hp: 1000);
        // The blast ends at X 1, so it touches the fat zombie at 0 but not the neighbour at 7, and
        // its damage of 1 cannot kill.
        _ground.Place(new BarrelPiece { At = new Vector3(-4, 0, 0), Radius = 5, Damage = 1 });
        _game.RunFrames(2);

        Stage.FindFirst<BarrelExplogen>()!.Anigilation();
        _game.Run(0.5f);

        // The burst, not the blast, reached the neighbour: on its head, which takes double, and on its body.
        Assert.False(fat._dead);
        Assert.Equal((true, 1000 - 2 * 100 - 100), (neighbour.DieFromPress, neighbour.Hp));
    }

    [Fact]
    public void A_big_zombies_bar_appears_after_the_climb_and_shrinks_with_its_health()
    {
        var big = _ground.Climb("big", depth: 8);
        var bar = big.Get<ZombieHealthBar>()!;
        // The full width is noted before the hit: losing three quarters of the health must leave a
        // quarter of it.
        var width = bar.HealthBar.Size.X;
        Assert.False(bar.Rotater.Active);

        _game.RunUntil(() => bar.Rotater.Active);
        big.Damage(big.Hp * 0.75f, EnumDamageType.Shoot, 0, default);

        Assert.Equal(width / 4, bar.HealthBar.Size.X, 0.01f);
    }

    [Fact]
    public void A_giant_roars_reels_from_a_blast_walks_on_and_is_left_lying()
    {
        var giant = _ground.Release(ZombieKinds.Roof("giant"), Vector3.Zero, speed: 6);
        _game.Run(1.5f);
        Assert.Equal("Roar", giant.Anim.StateName);
        _game.Run(2);

        giant.Body.Exploding(10, EnumDamageType.Explogen, default);
        _game.Run(1.5f);
        // The giant is still reeling 1.5 seconds after the blast and is back at its speed of 6
        // after 3 seconds.
        Assert.Equal(Vector3.Zero, giant.Agent.Velocity);
        _game.Run(1.5f);
        Assert.Equal(6, giant.Agent.Velocity.Length(), 0.1f);

        giant.Damage(10000, EnumDamageType.Shoot, 0, default);
        _game.Run(5);
        // Five seconds after death the giant is still shown, whereas an ordinary zombie would be
        // hidden by then.
        Assert.True(giant.Node.Active);
        Assert.InRange(giant.Head.HeadHips.Position.Y, 0, 4);
    }
}
