/*
 * Springs traps and shoots, trips or rides the set pieces of a level, and checks who dies and
 * which signals go out. Most tests build a ProvingGround around the pieces in question, add
 * zombies or survivors to it, and raise the cue "go" that the pieces were given. Shoot stands in
 * for a gun by damaging whatever is near a point. Each test case has its own game, which Dispose
 * closes.
 */
namespace LastLift.Game.Tests;

public sealed class PropTests : IDisposable
{
    private static readonly Cue Go = new("go");
    private static readonly Vector3 Ahead = new(0, 0, 20);

    /// <summary>
    /// Gives each trap with the place of its victim and the death expected. The spans run from z 10
    /// to z 30, so a zombie at z 20 stands in the middle of them. The theory passes only the key,
    /// and the test looks up the rest.
    /// </summary>
    private static readonly Dictionary<string, (Piece Trap, Vector3 Zombie, EnumDamageType Death)> Traps = new()
    {
        ["pipes"] = (new PipeTrapPiece { ReleaseOn = Go }, Ahead, EnumDamageType.Press),
        ["hung load"] = (new LoadPiece { Model = "container", At = Ahead + Vector3.Up * 12, Cable = 9, DropOn = Go },
            Ahead, EnumDamageType.Press),
        ["panel"] = (new PanelPiece { At = Ahead + Vector3.Forward * 6, BreakOn = Go }, Ahead, EnumDamageType.Press),
        ["planks"] =
            (new PlankBridgePiece { At = Ahead / 2, To = Ahead * 1.5f, BreakOn = Go }, Ahead, EnumDamageType.Fall),
        ["glass"] = (new GlassFloorPiece { At = Ahead / 2, To = Ahead * 1.5f, BreakOn = Go },
            Ahead, EnumDamageType.Fall),
    };

    private readonly TestGame _game = new();

    public static TheoryData<string> TrapNames => [.. Traps.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(TrapNames))]
    public void A_trap_is_harmless_until_it_is_sprung_and_then_kills(string name)
    {
        var (trap, place, death) = Traps[name];
        var ground = new ProvingGround(_game, trap);
        // At a speed of 0.01 the zombie stays where the trap will strike, and the second that
        // follows shows that the unsprung trap leaves it alone.
        var zombie = ground.Release(ZombieKinds.Roof("usual", hp: null), place, speed: 0.01f);
        _game.Run(1);
        Assert.False(zombie._dead);

        ground.Raise("go");
        _game.RunUntil(() => zombie._dead, mostSeconds: 4);

        // The type of death is checked too, so a zombie that dies in some other way than the
        // trap's own does not count. The cue is then raised again, which a sprung trap must bear.
        Assert.Equal(death, zombie.dieType);

        // Long enough for every piece to be cleared away, which must log no error.
        ground.Raise("go");
        _game.Run(7);
    }

    [Fact]
    public void A_span_cannot_be_shot_away_before_it_is_armed_and_afterwards_kills_a_survivor_who_steps_on_it()
    {
        var ground =
            new ProvingGround(_game, new PlankBridgePiece { At = new(0, 1, 10), To = new(0, 1, 30), ArmOn = Go });
        // Hits the middle of the span, which is not armed yet. The first survivor covers up to 40
        // units in 4 s, enough to cross beyond the far end at z 30.
        Shoot(Ahead + Vector3.Up);
        var first = ground.AddSurvivor(Vector3.Zero, speed: 10);
        _game.Run(4);

        ground.Raise("go");
        // The same shot as before, so the arming alone accounts for the second survivor's death.
        Shoot(Ahead + Vector3.Up);
        var second = ground.AddSurvivor(Vector3.Zero, speed: 10);
        _game.Run(4);

        Assert.Equal((false, true), (first.isDead, second.isDead));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blast_far_from_the_origin_throws_props_away_from_its_centre_unless_the_scene_forbids_it(bool allowed)
    {
        // With the blast 100 units out, a push reckoned from the origin would run mostly along z
        // and miss the limits on x checked below.
        var centre = new Vector3(0, 0, 100);
        var ground = new ProvingGround(
            _game,
            new BarrelPiece { At = centre, ExplodeOn = Go },
            new CratePiece { At = centre + Vector3.Right * 5 },
            new LoadPiece { Model = "car", At = centre + Vector3.Left * 6 });
        ground.Site.Root.Add(new PhysicsHandler { IsDestructibleObjects = allowed });
        var (crate, car) = (Stage.FindFirst<HitHandlerObject>()!.Node, Stage.FindFirst<DestroyObject>()!.Model!);
        var wholeLook = crate.Require<MeshView>().Mesh;

        ground.Raise("go");
        _game.Run(2);

        // The crate starts at x 5 and the car at x -6, so both must travel outwards to pass 8 and
        // -10. When the scene forbids it neither may, yet the crate's mesh changes in both cases.
        Assert.Equal((allowed, allowed), (crate.Position.X > 8, car.Position.X < -10));
        Assert.NotSame(wholeLook, crate.Require<MeshView>().Mesh);
    }

    [Fact]
    public void A_prop_at_rest_does_not_crush_a_zombie_that_walks_into_it()
    {
        var ground = new ProvingGround(_game, new LoadPiece { Model = "car", At = Ahead + Vector3.Up, DropOn = Go });
        ground.Raise("go");
        _game.Run(1);

        var zombie = ground.Release("usual", Ahead / 2);
        _game.RunUntil(() => zombie.Node.Position.Z > Ahead.Z);

        // The damaging trigger must still exist, or the zombie's survival would prove nothing.
        Assert.Equal((true, false), (Stage.FindFirst<DamageTrigerEnter>() is not null, zombie._dead));
    }

    [Theory]
    [InlineData("door", 0.5f)]
    [InlineData("barricade", 0)]
    public void A_way_that_is_shot_open_signals_the_start_when_its_strength_is_gone(string kind, float delay)
    {
        _ = new ProvingGround(
            _game, kind == "door" ? new DoorPiece { At = Ahead, Hp = 20 } : new BarricadePiece { At = Ahead, Hp = 20 });
        var starts = 0;
        Stage.FindFirst<IStartTriger>()!.StartTriger += _ => starts++;

        Shoot(Ahead);
        _game.Run(1);
        Assert.Equal(0, starts);

        // Shoot takes 10 from a strength of 20, so the first shot leaves 10 and this one 0.
        // RunUntil returns the time waited, which is half a second for the door and none for the
        // barricade.
        Shoot(Ahead);
        Assert.Equal(delay, _game.RunUntil(() => starts == 1), 0.05f);

        // A further shot at an opened way must not signal a second time.
        Shoot(Ahead);
        _game.Run(3);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void A_lift_carries_the_survivors_to_their_places_and_then_signals_the_start()
    {
        var ground = new ProvingGround(_game, new LiftPiece { At = new(10, 30, 20), Yaw = 90, Rise = 20, Seconds = 2 });
        var rider = ground.Site.Survivors.Child("Rider", new Vector3(11, 30, 22));
        var arrived = false;
        Stage.FindFirst<IStartTriger>()!.StartTriger += _ => arrived = true;

        _game.Run(1);
        // Halfway through the 2 s the lift has made 10 of its 20 units of rise, so a rider bound
        // for height 30 is at 20.
        Assert.Equal(20, rider.Position.Y, 0.5f);
        _game.RunUntil(() => arrived, mostSeconds: 1.1f);

        // The rider stands off the lift's centre and the lift is turned by 90 degrees, yet the
        // ride must end on the exact spot where the rider was placed.
        Assert.Equal(0, Vector3.Distance(rider.Position, new Vector3(11, 30, 22)), 0.01f);
    }

    [Theory]
    [InlineData(false, "wire.zombie", "wire.survivor")]
    [InlineData(true, "wire.zombie")]
    public void A_tripwire_tells_zombies_from_survivors(bool once, params string[] expected)
    {
        var ground = new ProvingGround(_game, new TripwirePiece { Id = "wire", At = Ahead, Once = once });
        var heard = new List<string>();
        Stage.FindFirst<Switchboard>()!.Raised += heard.Add;

        // The zombie crosses first, so with Once set its signal is the only one heard and the
        // survivor passes in silence.
        ground.Release("usual", Ahead / 2);
        _game.Run(3);
        ground.AddSurvivor(Vector3.Zero, speed: 8);
        _game.Run(3);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_zombie_leaves_play_at_a_brink_without_being_killed()
    {
        var ground = new ProvingGround(_game, new BrinkPiece { At = Ahead, LeapTo = new(30, 5, 30) });
        var zombie = ground.Release("usual", Vector3.Zero);

        _game.RunUntil(() => zombie.IsGone);

        // Gone and dead are separate states: the zombie has left play and moved from x 0 towards
        // the landing at x 30, but does not count as killed.
        Assert.Equal((false, true), (zombie._dead, zombie.Node.Position.X > 20));
    }

    [Theory]
    [InlineData(LevelSystem.LobbyScene, true)]
    [InlineData("level-01", false)]
    public void A_panel_is_whole_only_in_the_lobby(string scene, bool whole)
    {
        var site = new LevelSite([]);
        // The site is built by hand here because the name of the scene, passed to OpenScene,
        // decides which half of the panel is active.
        site.Place(new PanelPiece(), site.Root);

        _game.OpenScene(root => root.Adopt(site.Root), scene);
        _game.RunFrame();

        var panel = Stage.FindFirst<InitDestructable>()!;
        Assert.Equal((whole, !whole), (panel.ObjectOriginal.Active, panel.ObjectSliced.Active));
    }

    /// <summary>
    /// Runs a frame and then deals 10 to each shootable collider within 1 unit that has an
    /// IDamagable on its node. Colliders without one are skipped, and no gun or aim is involved.
    /// </summary>
    private void Shoot(Vector3 point)
    {
        _game.RunFrame();
        foreach (var collider in Physics.FindWithin(point, 1, Layers.Shootable))
            collider.Get<IDamagable>()?.Damage(10, EnumDamageType.Shoot, 0, collider.Node.Position);
    }
}
