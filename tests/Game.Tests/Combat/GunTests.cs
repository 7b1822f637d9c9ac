/*
 * Holds the trigger of a gun in a headless game and checks what arrives at the dummies placed
 * downrange. Most tests open a TestGame, pass a FiringRange to At, place dummies, and then let
 * time go by through Fire or Run, so the expected hits follow from the seconds given. Saved
 * upgrades are written before At opens the range. One test leaves the range out and plays the
 * first level to its end with each gun.
 */
namespace LastLift.Game.Tests;

public class GunTests
{
    /// <summary>
    /// The rocket launcher is left out because a dummy records rockets under Blasts, while this
    /// list feeds a test that reads Shots.
    /// </summary>
    public static TheoryData<GunType> HitscanGuns => [.. Enum.GetValues<GunType>().Except([GunType.RocketLauncher])];

    public static TheoryData<GunType> StoreGuns => [.. Enum.GetValues<GunType>()];

    private static Gun Held => Stage.FindFirst<Gun>()!;

    [Theory]
    [MemberData(nameof(HitscanGuns))]
    public void A_held_gun_hits_at_its_upgraded_rate_and_damage_and_each_tracer_arrives(GunType type)
    {
        using var game = new TestGame();
        var stats = StoreCatalogues.GunStats.Value.Data[type];
        SaveLoadSystem.SaveStatsLevel(ShopContentTypeInformation.Of(type), GunStatType.Damage, 3);
        game.At(new FiringRange { Gun = type });
        var target = Dummy.Place();

        // Hits are counted as the trigger is let go, and the extra second gives the last tracers
        // time to arrive. The full list is compared with this count later, so a shot fired after
        // the release fails the test.
        game.Fire(seconds: 2);
        var hits = target.Shots.Count;
        game.Run(1);

        var rate = stats[GunStatType.FireRate].DefaultValue;
        // Level 1 is the default value, so the saved level 3 adds two steps.
        var damage = stats[GunStatType.Damage].DefaultValue + 2 * stats[GunStatType.Damage].AddForLevel;
        var kind = Held is BeamGun ? EnumDamageType.BeamGun : EnumDamageType.Shoot;
        // A shot can wait up to a frame beyond its interval, which gives the lower bound. The
        // upper one allows a shot at the very start: at 10 shots a second, at most 2 * 10 + 1 =
        // 21.
        Assert.InRange(hits, 2 / (1 / rate + HeadlessGame.FrameSeconds) - 1, 2 * rate + 1);
        Assert.Equal(
            Enumerable.Repeat((damage, kind, stats[GunStatType.CriticalHit].DefaultValue), hits), target.Shots);
        Assert.Equal(hits, target.Particles);
        Assert.Null(Stage.FindFirst<Impact>());
        Assert.Null(Stage.FindFirst<BeamRibbon>());
    }

    [Theory]
    [MemberData(nameof(StoreGuns))]
    public void Every_gun_of_the_store_wins_the_first_level(GunType type)
    {
        using var game = new TestGame();

        Assert.Equal("win", LevelPlayer.Open(game, level: 1, gun: type).PlayToEnd().Result);
    }

    [Fact]
    public void A_shot_on_a_wall_leaves_a_pooled_impact_and_splashes_only_what_stands_near()
    {
        using var game = new TestGame().At(new FiringRange());
        var wall = Dummy.Place(radius: 0.1f, layer: Layers.Default);
        // Spans 0.3 to 2.3 to the right of the mark, so the shot itself misses it and only the
        // splash reaches it. The far dummy begins 2 away from the mark.
        var near = Dummy.Place(FiringRange.Mark + Vector3.Right * 1.3f, radius: 1);
        var far = Dummy.Place(FiringRange.Mark + Vector3.Left * 3, radius: 1);
        // Inactive impacts count too. An equal number after ten seconds of fire shows that impacts
        // were reused and none were added.
        var impacts = Stage.FindAll<Impact>(includeInactive: true).Count;

        game.Fire(seconds: 10);
        Assert.True(Vector3.Distance(Stage.FindFirst<Impact>()!.Node.Position, FiringRange.Mark) < 0.2f);
        game.Run(3);

        Assert.Equal(wall.Shots.Count, near.Shots.Count);
        Assert.Empty(far.Shots);
        Assert.Null(Stage.FindFirst<Impact>());
        Assert.Equal(impacts, Stage.FindAll<Impact>(includeInactive: true).Count);
    }

    [Fact]
    public void Slow_motion_slows_the_fire_and_breaks_up_its_sound_and_the_end_of_the_level_stops_both()
    {
        using var game = new TestGame().At(new FiringRange());
        var target = Dummy.Place();
        var voice = Held.Node.Require<Speaker>();

        game.Press();
        SlowMotionManager.Required.StartSlowMotion(manualDuration: 2, manualTimeScale: 0.4f);
        game.Run(1.9f);
        // Real time of 1.9 s at a scale of 0.4 is 0.76 s of play, or 7.6 shots at about 10 a
        // second. It also stays just inside the 2 s of slow motion.
        Assert.InRange(target.Shots.Count, 7, 8);
        Assert.Same(Sounds.Minigun.SlowShot, voice.Clip);

        game.Run(1);
        Assert.True(voice is { Loop: true, IsPlaying: true });

        // The trigger is still held here, so only the end of the level can silence the gun.
        GameManager.Required.End(win: true);
        var hits = target.Shots.Count;
        game.Run(1);
        Assert.Equal(hits, target.Shots.Count);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_gun_that_fires_by_itself_does_so_only_while_the_aim_rests_on_a_target()
    {
        using var game = new TestGame().At(new FiringRange());
        Held.ShootToFocus = true;
        var wall = Dummy.Place(layer: Layers.Default);

        game.Fire(seconds: 1);
        Assert.Empty(wall.Shots);

        wall.Node.Layer = Layers.Zombie;
        // Fire has released the trigger by now, so these shots come from the aim alone.
        game.Run(1);
        Assert.InRange(wall.Shots.Count, 9, 11);
    }

    [Fact]
    public void The_gun_waits_for_the_intro_and_then_answers_a_trigger_that_is_already_held()
    {
        var intro = new CinimatickController();
        using var game = new TestGame().At(new FiringRange { Furnish = site => site.Root.Add(intro) });
        var target = Dummy.Place();

        game.Press();
        game.Run(1);
        Assert.Empty(target.Shots);

        // The callback comes twice, and the hits must still be those of one second of ordinary
        // fire.
        intro.OnCameraMain();
        intro.OnCameraMain();
        game.Run(1);
        Assert.InRange(target.Shots.Count, 9, 11);
    }

    [Theory]
    [InlineData(GunType.SharkGun, 0)]
    [InlineData(GunType.VeiderGun, 1)]
    [InlineData(GunType.TinselQueenGun, 2)]
    public void A_gun_brings_its_own_hands_and_kicks_them_back_without_moving_the_aim(GunType type, int outfit)
    {
        using var game = new TestGame().At(new FiringRange { Gun = type });
        var rig = Stage.FindFirst<PlayerController>()!;
        var aim = rig.center.Forward;
        // The outfit number indexes this array, so 2 expects TinselHands and the other two pairs
        // inactive.
        Node[] hands = [rig.DefaultHands, rig.VaderHands, rig.TinselHands];

        game.Fire(seconds: 0.05f);
        Assert.True(rig.Recoil_Position.LocalPosition.Z < -0.02f);
        Assert.Equal(aim, rig.center.Forward);
        game.Run(1);

        Assert.True(rig.Recoil_Position.LocalPosition.Length() < 0.001f);
        Assert.Equal([hands[outfit]], hands.Where(pair => pair.Active));
    }

    [Fact]
    public void A_beam_ends_just_short_of_its_target()
    {
        using var game = new TestGame().At(new FiringRange { Gun = GunType.RedLaserGun });
        Dummy.Place(radius: 2);

        game.Press();
        game.Run(0.5f);

        // The dummy's centre is on the mark and its radius is 2, so a distance of 3 leaves the
        // beam 1 short of the surface.
        Assert.Equal(3, Vector3.Distance(Held.beamEnd!.Position, FiringRange.Mark), 0.3);
    }
}
