/*
 * Puts zombies and a boss on a ProvingGround and checks how they wake, move, die and pay. A test
 * builds the ground with its piece, raises a cue by name where the piece waits for one, then runs
 * game time for a set span or until a state is reached. Outcomes are read from node positions,
 * from ground.Won and from the counters of GameManager.Required, which the ground has to set up
 * first.
 */
namespace LastLift.Game.Tests;

public sealed class CastPieceTests : IDisposable
{
    private static readonly Cue Go = new("go");

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Idle_zombies_in_several_skins_stand_until_woken_and_report_when_all_are_gone()
    {
        var ground = new ProvingGround(_game, new IdleZombiesPiece { Id = "gang", Count = 6, WakeOn = Go });
        var reported = false;
        ground.Site.When(new Cue("gang.dead"), () => reported = true);
        var gang = Stage.FindAll<IdleZombie>();
        _game.Run(2);
        // The two limits leave a gap: asleep they stay below Z 8, and after the cue they must pass
        // 12, so each has to cover more than 4 units in four seconds.
        Assert.All(gang, zombie => Assert.True(zombie.Node.Position.Z < 8));
        Assert.True(gang.DistinctBy(zombie => zombie.Node.GetBelow<SkinnedView>()!.Mesh).Count() > 2);

        ground.Raise("go");
        _game.Run(4);
        Assert.All(gang, zombie => Assert.True(zombie.Node.Position.Z > 12));

        // One zombie leaves by leaping and five by head hits. The cue must wait for the leaper
        // too, so it is still unraised one frame after the shots. The leaper counts among the 6 in
        // the total but not among the 5 head shots.
        gang[0].PlayGameOverAnimation(Vector3.Zero);
        gang[1..].ForEach(zombie => zombie.Head.Damage(1000, EnumDamageType.Shoot, 0, default));
        _game.RunFrame();
        Assert.False(reported);
        _game.RunUntil(() => reported);
        Assert.Equal((6, 5), (GameManager.Required.ZombieCounter.All, GameManager.Required.HeadShot));

        // The leaper's zombie component is removed, and a homing rocket must not look for it.
        _game.RunUntil(() => gang[0].Node.Get<IdleZombie>() is null);
        Assert.Null(ZombieList.Required.GetNearestByDistance(ground.Site.Root, 1000));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(0, true)]
    public void A_tripped_zombie_gets_up_and_runs_on_if_it_lands_well_and_otherwise_dies(float landing, bool dies)
    {
        var ground = new ProvingGround(_game, new TripPiece { At = new Vector3(0, 0, 10), Landing = landing });
        var zombie = ground.Release("usual", Vector3.Zero);

        // The seven seconds are counted from the fall itself, not from the release, so the time
        // taken to reach the trip at Z 10 does not matter.
        _game.RunUntil(() => zombie.Ragdoll!.IsLimp);
        _game.Run(7);

        // A survivor of the fall must get 30 units beyond the trip point, which it can do only by
        // running again.
        Assert.Equal((dies, !dies), (zombie._dead, zombie.Node.Position.Z > 40));
    }

    [Fact]
    public void A_zombie_that_gets_up_over_nothing_keeps_its_height()
    {
        var zombie = new ProvingGround(_game).Release("usual", new Vector3(60, 0, 0));
        var helper = zombie.Get<RagdollHelper>()!;
        helper.LeaveToDie();
        helper.ragdolled = true;
        _game.Run(0.5f);

        // Clearing the flag starts the getting up. With nothing beneath to set the height by, the
        // zombie must keep Y at 0 within 0.01.
        helper.ragdolled = false;
        _game.Run(1);

        Assert.Equal(0, zombie.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(OlderStyle.Climber)]
    [InlineData(OlderStyle.Buncher)]
    [InlineData(OlderStyle.Chaser)]
    [InlineData(OlderStyle.Roof)]
    [InlineData(OlderStyle.Walker)]
    public void Each_older_style_gets_along_the_roof_and_pays_for_its_death(OlderStyle style)
    {
        // The climber starts 15 below the roof, matching the piece's Height of 15, so that it too
        // ends at Y 0; the other styles start on the roof itself.
        var start = style == OlderStyle.Climber ? new Vector3(0, -15, ProvingGround.WallZ) : new Vector3(0, 0, 15);
        var piece = new OlderZombiesPiece
        {
            Style = style,
            At = start,
            Height = 15,
            WakeOn = Go,
            Path = ProvingGround.Route[1..],
        };
        new ProvingGround(_game, piece).Raise("go");
        _game.RunFrame();
        var zombie = Stage.FindFirst<ZombieBase>()!;

        _game.RunUntil(() => zombie.Node.Position.Z > 90);
        Assert.Equal(0, zombie.Node.Position.Y, 0.5f);
        // The hit must be survived. The blast and the explicit Die then follow each other, and
        // ZombieCount must still end at 1, so a death may not be counted twice.
        zombie.Damage(24, EnumDamageType.Shoot, 101, default);
        Assert.False(zombie._isDie);
        zombie.Exploding(1, EnumDamageType.Barrel, default);
        zombie.Die(kill: true);
        _game.Run(2.1f);

        Assert.Equal((1, false), (GameManager.Required.ZombieCount, zombie.Node.Active));
        // The node is hidden before the dissolve has run its course: the material is left at about
        // two thirds, not at 1.
        Assert.Equal(2 / 3f, zombie.Smr.Material.Dissolve, 0.02f);
    }

    [Fact]
    public void Dam_climbers_go_straight_up_and_fall_off_the_top_unpaid()
    {
        var foot = new Vector3(0, -20, ProvingGround.WallZ);
        new ProvingGround(_game, new OlderZombiesPiece { Style = OlderStyle.Dam, At = foot, Count = 3, WakeOn = Go })
            .Raise("go");
        _game.RunFrame();
        var climbers = Stage.FindAll<DambaZomdie>();

        _game.RunUntil(() => climbers.TrueForAll(zombie => zombie._isDie));

        // Starting at Y -20, they have climbed at least 17 units by the time they count as dead,
        // and have not risen above the roof.
        Assert.All(climbers, zombie => Assert.InRange(zombie.Node.Position.Y, -3, 0));
        // An up vector along -Z means the body has tipped a quarter turn from upright, onto its
        // back.
        Assert.All(climbers, zombie => Assert.Equal(-1, zombie.Node.Up.Z, 0.01f));
        Assert.Equal(0, GameManager.Required.MoneyRound);
    }

    [Fact]
    public void The_older_wave_controller_fills_its_stage_bar_and_wins_when_its_count_runs_out()
    {
        var ground = new ProvingGround(_game, new OlderZombiesPiece { Count = 2 });
        var sleepers = Stage.FindAll<ZombieBase>();
        var bar = UiLayer.Create("Stages", UiOrder.Screen).AddSlider("Stage", Place.Fill, Palette.Red);
        Stage.Spawn(new Node("Waves").Add(new WaveController
        {
            Template = () => OlderZombies.Build(OlderStyle.Roof),
            Waves = [new Enemies.Wave()],
            Wave_counter = 2,
        }));
        Stage.Spawn(new Node("Stager").Add(new Stager
        {
            ComliteStage = Art.Star,
            ImageStages = [],
            SliderStages = [bar],
        }))
            .StartStageing();

        sleepers[0].Damage(0.1f, EnumDamageType.Shoot, 0, default);
        _game.RunFrame();
        // Won has three states: null while the round is undecided, true for a win and false for a
        // loss. One of the two zombies is gone here, so the bar stands at 1 of 2.
        Assert.Equal((1, 2, null), (bar.Value, bar.Max, ground.Won));

        sleepers[1].Explode(default);
        // Both losses use up Wave_counter and so bring the win, but only one of them is counted as
        // a kill.
        Assert.Equal((true, 1), (ground.Won, GameManager.Required.ZombieCount));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void The_older_wave_controller_kills_all_with_pay_or_blows_them_up_without(bool paid, int kills)
    {
        _ = new ProvingGround(_game, new OlderZombiesPiece { Count = 3 });
        var waves = Stage.Spawn(new Node("Waves").Add(new WaveController
        {
            Template = () => OlderZombies.Build(OlderStyle.Roof),
            Waves = [new Enemies.Wave()],
            Wave_counter = 10,
            Enemys = [.. Stage.FindAll<ZombieBase>()],
        }));

        if (paid)
            waves.KillAll();
        else
            waves.Explosion();

        // Either way three zombies come off the counter, 10 - 3 = 7; only KillAll also adds them
        // to ZombieCount.
        Assert.Equal((7, kills), (waves.Wave_counter, GameManager.Required.ZombieCount));
    }

    [Fact]
    public void Particles_knock_the_bosss_plates_off_and_then_bring_it_down()
    {
        var ground = new ProvingGround(_game, new ArmouredBossPiece
        {
            Health = 105,
            Armor = 900,
            At = new Vector3(0, 0, 30),
        });
        var boss = BossController.Instance!;
        var breastplate = boss.Node.Find("Breastplate")!;
        _game.Run(0.5f);
        // With no cone the sparks fly straight back at height 7 into the boss. From Z 60 to Z 30
        // at speed 200 takes 0.15 seconds, which the run of 0.3 seconds after the first burst
        // covers.
        var sparks = new ParticleStyle { Speed = 200, Cone = 0, Direction = Vector3.Back, Hits = Layers.Shootable };
        var gun = Stage.Spawn(
            new Node("Gun") { LocalPosition = new Vector3(0, 7, 60) }.Add(new ParticleEmitter { Style = sparks }));

        // Nine particles leave the plates on and the health at its full 105, so no damage passes
        // through the armour. The tenth is the one that breaks it, which is why it is emitted
        // alone.
        gun.Emit(9);
        _game.Run(0.3f);
        Assert.Equal((105, true), (boss.Health, breastplate.Has<BossArmorPart>()));
        gun.Emit(1);
        _game.Run(3);
        Assert.False(breastplate.Has<BossArmorPart>());
        // The plates must drop to the ground as one body rather than vanish; Single also fails if
        // there are two such hulls.
        Assert.InRange(Stage.FindAll<HullCollider>().Single(hull => hull.Node.Name == "Armor").Bounds.Centre.Y, 0, 2);

        gun.Emit(12);
        // The wait proves that the score text was shown, since it fails after one second without
        // it. Four seconds later the text must have removed itself.
        _game.RunUntil(() => Stage.FindFirst<ScoreTextScript>() is not null, mostSeconds: 1);
        _game.Run(4);
        Assert.Equal((true, 100), (ground.Won, GameManager.Required.MoneyRound));
        Assert.InRange(boss.Node.Find(HumanoidBones.Head)!.Position.Y, 0, 5);
        Assert.Null(Stage.FindFirst<ScoreTextScript>());
    }

    [Fact]
    public void A_boss_that_reaches_the_finish_wins()
    {
        var ground = new ProvingGround(_game, new ArmouredBossPiece { At = new Vector3(0, 0, 110) });
        _game.Run(12);
        // Twelve seconds without the cue decide nothing, so the loss after the same span below is
        // due to the boss walking, not to its standing near the finish.
        Assert.Null(ground.Won);

        ground.Raise("start");
        _game.Run(12);

        Assert.False(ground.Won);
    }
}
