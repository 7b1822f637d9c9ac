/*
 * Checks barrel, grenade and dropped-bomb blasts: whom they reach, how they spread over frames and
 * what they leave behind. Scenes are built from a FiringRange or ProvingGround with pieces placed
 * in it, and the blast is set off by shooting, by the drop button or by calling Anigilation
 * directly. Dummies record the points and frames of the blasts that hit them, while counters and
 * searches of the stage show the rest. Positions and waiting times are chosen together, so
 * changing one may need the other changed.
 */
namespace LastLift.Game.Tests;

public class BlastTests
{
    [Fact]
    public void A_shot_barrel_sets_off_its_neighbour_and_each_hands_out_its_own_centre()
    {
        Vector3[] places = [Vector3.Zero, new(10, 0, 0), new(40, 0, 0)];
        using var game = new TestGame().At(With(new BarrelPiece { AlsoAt = places[1..] }));
        // Stands within reach of the barrels at 0 and 10, so it hears both, in the order in which
        // they go off. The one at 40 must survive.
        var bystander = Dummy.Place(new Vector3(5, 0, 5));

        game.Fire(seconds: 2);
        game.Run(6);

        Assert.Equal(places[..2], bystander.Blasts.Select(blast => blast.Point));
        Assert.Equal((3, 2), (GameManager.Required.BarrelCounter.All, GameManager.Required.BarrelCounter.Killed));
        Assert.Single(Stage.FindAll<BarrelExplogen>());
        Assert.Single(Stage.FindAll<BarrelKillSprite>());
        Assert.Equal(2, Stage.FindAll<Decal>().Count);
    }

    [Fact]
    public void A_fuse_burns_in_real_time()
    {
        using var game = new TestGame().At(With(new BarrelPiece { Fuse = 1 }));
        var bystander = Dummy.Place(new Vector3(0, 0, 5));
        // At a fifth of normal speed a fuse on game time would take five real seconds instead of
        // one.
        SlowMotionManager.Required.StartSlowMotion(manualDuration: 5, manualTimeScale: 0.2f);

        Stage.FindFirst<BarrelExplogen>()!.Anigilation();

        Assert.Equal(1, game.RunUntil(() => bystander.Blasts.Count > 0), 0.05);
    }

    [Fact]
    public void A_blast_in_a_crowd_spreads_its_hits_over_frames()
    {
        using var game = new TestGame().At(new FiringRange());
        var crowd = Enumerable.Range(0, 10).Select(i => Dummy.Place(FiringRange.Mark + Vector3.Right * i)).ToList();

        game.Click(DropButton.Name);
        game.Run(2);

        var callsByFrame =
            crowd.SelectMany(dummy => dummy.BlastFrames).CountBy(frame => frame).Select(frame => frame.Value);
        // The counts add up to 20, two for each of the ten dummies on average, with no more than
        // four in a frame. Nothing sorts them by frame number.
        Assert.Equal([4, 3, 4, 4, 4, 1], callsByFrame);
    }

    /// <summary>
    /// Three kills are not enough to slow time, four are, and the barrel's own setting can forbid
    /// it.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    public void A_blast_kills_and_throws_its_zombies_and_slows_time_for_more_than_three(
        int count, bool allowed, bool slows)
    {
        using var game = new TestGame().At(With(new BarrelPiece { SlowMotion = allowed }));
        Dummy.Floor();
        var zombies = Enumerable.Range(0, count)
            .Select(i => Stage.Spawn(ZombieKinds.Idle(), new Vector3(i * 2 - 3, 0, 5), Quaternion.Identity))
            .ToList();
        game.RunFrames(2);

        Stage.FindFirst<BarrelExplogen>()!.Anigilation();
        game.Run(1.5f);

        Assert.Equal(count, GameManager.Required.MonsterKill);
        // The zombies started at z = 5, so each body must have been thrown more than 3 away from
        // the blast.
        Assert.All(zombies, zombie => Assert.True(zombie.Node.GetBelow<SwingJoint>()!.Node.Position.Z > 8));
        Assert.Equal(slows, SlowMotionManager.Required.IsSlowed);
    }

    [Fact]
    public void A_barrel_burns_a_flat_fireball_out_and_its_fragments_glint_off_armour()
    {
        using var game = new TestGame();
        _ = new ProvingGround(game, new BarrelPiece(), new ArmouredBossPiece { Armor = 5000, At = Vector3.Forward * 5 });
        game.RunFrames(2);

        Stage.FindFirst<BarrelExplogen>()!.Anigilation();
        // Gathered after the blast is set off, so emitters created by that call are included, and
        // even inactive ones are found. Those that appear later are not watched.
        var answers = Stage.FindAll<ParticleEmitter>(includeInactive: true)
            .Where(emitter => emitter.Node.Name is "Splash" or "Glint").ToList();

        // The boss is clad all over, so nothing of it splashes.
        var struck = new HashSet<string>();
        // Looks after every frame, because particles may be gone again by the time the run ends.
        game.FrameRan += () => struck.UnionWith(answers.Where(a => a.Particles.Length > 0).Select(a => a.Node.Name));
        game.Run(0.6f);
        Assert.Equal(["Glint"], struck);
        Assert.NotNull(Stage.FindFirst<ExplodingSpriteAnimation>());

        game.Run(1.5f);
        Assert.Null(Stage.FindFirst<ExplodingSpriteAnimation>());
    }

    [Fact]
    public void Torn_up_paving_flies_and_is_cleared_away()
    {
        using var game = new TestGame().At(With(new BarrelPiece { Tiles = true }));
        Dummy.Floor();

        Stage.FindFirst<BarrelExplogen>()!.Anigilation();
        game.Run(0.7f);
        var tiles = Stage.FindFirst<ExplodingTile>()!.Node.AllBelow<Body>();
        // Counts only the tiles that are above a height of 2 at this moment, so the delay of 0.7 s
        // matters to the result.
        Assert.Equal(16, tiles.Count(tile => tile.Node.Position.Y > 2));

        game.Run(4);
        Assert.Null(Stage.FindFirst<ExplodingTile>());
    }

    [Theory]
    [InlineData("grenade")]
    [InlineData("older barrel")]
    public void The_simple_blasts_kill_the_older_zombies_in_reach_and_touch_nothing_else(string blast)
    {
        using var game = new TestGame().At(new FiringRange
        {
            Drop = Level.Drop.Granade,
            Furnish = site => site.Place(new OldBarrelPiece(), site.Root),
        });
        Dummy.Floor();
        // One older zombie stands in reach and one far outside it, so a blast that killed
        // everything would fail as well.
        var (near, far) = (Older(new Vector3(5, 0, 0)), Older(new Vector3(40, 0, 0)));
        var bystander = Dummy.Place(new Vector3(-5, 0, 0));

        if (blast == "grenade")
            game.Click(DropButton.Name);
        else
            game.Fire(seconds: 0.3f);
        game.Run(2.2f);

        Assert.Equal((true, false), (near._isDie, far._isDie));
        // The simple blasts must not call the hit that dummies record, although this one stands as
        // near as the zombie that dies.
        Assert.Empty(bystander.BlastFrames);
        // Dropping uses up the single grenade, while shooting the barrel leaves it.
        Assert.Equal(blast == "grenade" ? 0 : 1, MyPlayerSettings.Granade);
    }

    private static FiringRange With(Piece piece) => new() { Furnish = site => site.Place(piece, site.Root) };

    private static ZombieBase Older(Vector3 at) =>
        Stage.Spawn(OlderZombies.Build(OlderStyle.Buncher), at, Quaternion.Identity);
}
