/*
 * Follows a level from its intro to its end: when survivors set off, wait and run on, and how
 * zombies are released, choose their way and climb. Most tests change the plain test level through
 * its file, run it until a signal is raised and then look at positions, destinations or the
 * seconds that passed. Signals stay in the level's list once raised, so a test can also ask
 * whether one has come yet. The last test plays nothing and passes faulty files straight to the
 * level check.
 */
namespace LastLift.Game.Tests;

public class LevelCourseTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6.2f)]
    public void The_survivors_set_off_after_the_intro_and_the_countdown(bool intro, float seconds)
    {
        using var level = new TestLevel(file => file with { Start = new StartPlan { Intro = intro } });
        // The set gathers each camera shown in any frame: one without the intro, three with it. It
        // is filled from a frame handler, which has to be attached before the run.
        HashSet<Camera?> shown = [];
        level.Game.FrameRan += () => shown.Add(Camera.Shown);
        var start = level.Survivors[0].Node.Position;

        Assert.Equal(seconds, level.RunUntil(Signals.Start), 0.1f);

        Assert.InRange(Vector3.Distance(start, level.Survivors[0].Node.Position), 0, 0.2f);
        Assert.Equal(intro ? 3 : 1, shown.Count);
        Assert.Same(MainCameraReference.Required.MainCamera, Camera.Shown);
        Assert.Equal(3, level.Manager.GetEscapedSurvivors());
    }

    /// <summary>
    /// The count of three guards against listing the party twice, at the opening and again on the
    /// cue. The time to mid is three seconds of standing and 3 to 4.5 of running, hence 6 to 7.5.
    /// </summary>
    [Fact]
    public void Survivors_who_start_on_a_cue_stand_until_then_and_are_listed_once()
    {
        using var level = new TestLevel(file => file with { Survivors = new() { StartOn = new Cue("start + 3") } });
        level.RunUntil(Signals.Start);

        Assert.InRange(level.RunUntil("mid"), 6, 7.5f);
        Assert.Equal(3, level.Manager.GetEscapedSurvivors());
    }

    [Fact]
    public void A_straight_runner_cuts_the_bend_for_the_helicopter_and_is_rescued_with_the_rest()
    {
        // Moving the second point to x = 11 makes the bend. Of four survivors the last in the list
        // is the straight runner, so index 3 is held to other bounds than the first three.
        using var level = new TestLevel(file => file with
        {
            Survivors = new() { Count = 4, Straight = 1 },
            Route = [.. file.Route.Select((point, i) => i == 1 ? point with { At = new Vector3(11, 0, 30) } : point)],
        });
        var runner = level.Survivors[3];
        // Each entry starts at zero and only grows, so it keeps the farthest that a survivor has
        // strayed towards positive X.
        var widest = new float[4];
        level.Game.FrameRan += () =>
        {
            for (var i = 0; i < widest.Length; i++)
                widest[i] = MathF.Max(widest[i], level.Survivors[i].Node.Position.X);
        };

        level.RunUntil("mid");
        Assert.Equal(level.Manager.Target.Position, runner.Agent.Destination);
        Assert.All(widest[..3], x => Assert.InRange(x, 5, 15));
        Assert.InRange(widest[3], -3, 2);

        level.RunUntil(Signals.End);
        Assert.True(level.IsWon);
        Assert.Equal(4, level.Manager.GetEscapedSurvivors());
    }

    /// <summary>
    /// In the first row start is long past, so mid + 4 decides and start + 60 is too far off to
    /// matter. In the second the earlier side of the "or" wins. In the last the cue was met before
    /// they arrived, so they do not wait at all.
    /// </summary>
    [Theory]
    [InlineData("mid + 4 & start | start + 60", false, 4)]
    [InlineData("mid + 4 | mid + 9", true, 4)]
    [InlineData("start", false, 0)]
    public void A_hold_keeps_the_survivors_until_its_cue(string cue, bool facePlayer, float waited)
    {
        using var level = new TestLevel(file => TestLevel.HoldingAt(file, 1, cue, facePlayer));
        level.RunUntil("mid");

        Assert.Equal(waited, level.RunUntil("mid.left"), 0.1f);
        Assert.All(level.Survivors, survivor => Assert.InRange(survivor.Node.Position.Z, 19, 34));
        level.Game.Run(2.5f);
        Assert.All(level.Survivors, survivor => Assert.InRange(survivor.Agent.Velocity.Z, 6, 7.1f));
    }

    /// <summary>
    /// The waves hold one, two and one zombies. All four are counted from the outset, before any is
    /// released.
    /// </summary>
    [Fact]
    public void Waves_come_one_delay_after_another_once_a_survivor_is_near()
    {
        using var level = TestLevel.WithSpawns("""
            [{ "id": "s", "at": [10, 0, 40], "reach": 20, "speed": 0.1,
               "waves": [{ "delay": 2, "zombies": "usual" }, { "zombies": "usual*2" }, { "delay": 3, "zombies": "big" }] }]
            """);
        int Released() => level.Zombies.Count(zombie => zombie.Node.ActiveInScene);
        level.Survivors.ToList().ForEach(survivor => survivor.isFinishid = true);
        level.RunUntil("s.started");
        // The spawn is at z = 40 with a reach of 20, so it starts when the first survivor is at
        // about z = 20. The ten units of X do not count: measured straight from x = 0 it would
        // start at about z = 22.7.
        Assert.InRange(level.Survivors.Max(survivor => survivor.Node.Position.Z), 19, 21);
        Assert.Equal(4, level.Manager.ZombieCounter.All);
        level.Survivors.ToList().ForEach(survivor => survivor.StopMoving());

        // The second wave has no delay of its own and comes with the first: 1 + 2 = 3 zombies
        // after two seconds. The third follows three seconds later, and killing the others does
        // not hurry it.
        Assert.Equal(2, level.Game.RunUntil(() => Released() == 3), 0.1f);
        level.Zombies.Take(3).ToList().ForEach(TestLevel.Kill);
        // All the released zombies are dead here, but one wave is still to come, so the spawn is
        // not finished.
        Assert.DoesNotContain("s.dead", level.Signals);
        Assert.Equal(3, level.Game.RunUntil(() => Released() == 4), 0.1f);
        TestLevel.Kill(level.Zombies[3]);
        Assert.Contains("s.dead", level.Signals);
        Assert.Equal(0, level.Manager.GetSpawnController()!.ZombieCount);
    }

    /// <summary>
    /// The survivors stay near z = 0 because their start waits for the level's end. The zombie
    /// appears about 50.6 units away, beyond a reach of 35, and so makes for mid first. At mid it
    /// is 30 units away and turns on them. With a reach of 6.5 it runs the route to its last point.
    /// </summary>
    [Theory]
    [InlineData(null, 6.5f, "p3", false)]
    [InlineData("mid", 6.5f, "mid p2 p3", false)]
    [InlineData("mid", 35, "mid survivor", true)]
    public void A_zombie_runs_the_route_and_turns_on_survivors_only_within_their_reach(
        string? joins, float reach, string heading, bool kills)
    {
        using var level = new TestLevel(file => file with
        {
            Survivors = new() { StartOn = new Cue(Signals.End), Reach = reach },
            Spawns = [TestLevel.Read<SpawnPlan>("""
                { "at": [8, 0, 50], "on": "start", "speed": 9, "waves": [{ "zombies": "usual" }] }
                """) with { Joins = joins }],
        });
        var agent = level.Zombies[0].Agent;
        List<string> goals = [];
        level.Game.FrameRan += () =>
        {
            // A destination that is no route point finds nothing and gives the default pair, whose
            // item is null; that is read as chasing a survivor. A goal is noted only when it
            // differs from the last one, so the list shows changes of mind and not frames.
            var goal = TestLevel.Plain.Route.Index().FirstOrDefault(point => point.Item.At == agent.Destination);
            var name = goal.Item is null ? "survivor" : TestLevel.Plain.NameOfPoint(goal.Index);
            if (agent.Enabled && goals.LastOrDefault() != name)
                goals.Add(name);
        };

        // The run ends with a death or when the zombie is within three units of the last point,
        // whichever comes first.
        level.Game.RunUntil(() => level.Survivors.Any(survivor => survivor.isDead)
            || Vector3.Distance(agent.Node.Position, TestLevel.Plain.Route[^1].At) < 3);

        Assert.StartsWith(heading, string.Join(' ', goals), StringComparison.Ordinal);
        Assert.Equal(kills, level.Survivors.Any(survivor => survivor.isDead));
    }

    /// <summary>
    /// The roof is 30 wide around x = 0, so its east edge is x = 15, where the climber is placed.
    /// At z = 80 it is far ahead of the survivors held at z = 30, and joining at mid sends it back
    /// along the route.
    /// </summary>
    [Theory]
    [InlineData("usual")]
    [InlineData("jumper")]
    [InlineData("giant")]
    public void A_climber_from_ahead_comes_over_the_edge_and_runs_back_to_the_survivors_point(string kind)
    {
        using var level = new TestLevel(file => TestLevel.HoldingAt(file, 1, Signals.End) with
        {
            Spawns = TestLevel.Read<SpawnPlan[]>($$"""
                [{ "at": [15, 0, 80], "on": "start", "climb": "East", "width": 2, "joins": "mid",
                   "waves": [{ "zombies": "{{kind}}" }] }]
                """),
        });
        var zombie = level.Zombies[0];

        // Being active is not enough, as a zombie is already active while it climbs. Its height is
        // checked once the climb is over, when it should stand on the roof at about zero.
        level.Game.RunUntil(() => zombie.Node.ActiveInScene && !zombie.Clumb);
        Assert.InRange(zombie.Node.Position.Y, -0.1f, 0.4f);

        // The hold lasts until the end, so the level can end only through the death of the whole
        // party.
        level.RunUntil(Signals.End);
        Assert.All(level.Survivors, survivor => Assert.True(survivor.isDead));
        Assert.Contains("mid", level.Signals);
    }

    /// <summary>
    /// The added roof lies 12 lower and spans x = 15 to 45, right up against the wall. The run-up
    /// of 18 from the edge at 15 starts the pack at about x = 33, hence the check for more than 30.
    /// </summary>
    [Fact]
    public void A_pack_with_a_run_up_crosses_the_lower_roof_climbs_the_wall_and_passes_the_survivors_near()
    {
        // Over the wall they make for the last point, past the survivors who wait near its top.
        using var level = new TestLevel(file => TestLevel.HoldingAt(file, 1, Signals.End) with
        {
            Scenery = [.. file.Scenery, new RoofPiece { At = new(30, -12, 30), Size = new(30, 30), Clutter = 0 }],
            Survivors = new() { Reach = 16 },
            Spawns = TestLevel.Read<SpawnPlan[]>("""
                [{ "at": [15, 0, 30], "on": "start", "climb": "East", "runUp": 18, "joins": "mid",
                   "waves": [{ "zombies": "usual*6, fat, jumper" }] }]
                """),
        });
        var pack = level.Zombies;

        // The whole pack must be out before the first zombie reaches the wall, or some would
        // already be climbing when this is checked.
        level.Game.RunUntil(() => pack.All(zombie => zombie.Node.ActiveInScene));
        Assert.All(pack, zombie => Assert.True(zombie is { Clumb: false, Node.Position.X: > 30 }));

        // Places are noted at the moment each climb ends, since the zombies run on at once. The
        // dictionary holds one entry for each zombie, so its count tells when all eight are over.
        Dictionary<Zombie, Vector3> over = [];
        foreach (var zombie in pack.Cast<NewRoofZombie>())
            zombie.EndClimb += () => over[zombie] = zombie.Node.Position;
        level.Game.RunUntil(() => over.Count == pack.Count);
        Assert.All(over.Values, place => Assert.True(place is { X: < 14, Y: > -0.1f and < 0.5f }));

        level.RunUntil(Signals.End);
        Assert.All(level.Survivors, survivor => Assert.True(survivor.isDead));
    }

    /// <summary>
    /// Nobody shoots in this test. The zombie runs from z = 55 through p2 to the last point at 89,
    /// one unit short of the roof's end at 10 + 160 / 2 = 90. Its wave must still count as dead, or
    /// survivors held until then would wait for ever, and the money stays at zero.
    /// </summary>
    [Fact]
    public void A_zombie_that_leaps_off_the_roof_ends_its_wave_but_pays_nothing()
    {
        using var level = new TestLevel(file => TestLevel.HoldingAt(file, 1, "s.dead") with
        {
            Spawns = TestLevel.Read<SpawnPlan[]>(
                """[{ "id": "s", "at": [0, 0, 55], "on": "start", "joins": "p2", "waves": [{ "zombies": "usual" }] }]"""),
        });

        level.RunUntil("s.dead");

        Assert.True(Stage.FindFirst<ZombieWave>()!.AllZombiesDead);
        Assert.Null(Stage.FindFirst<SpawnPoint>()!.GetLiveZombie());
        Assert.Equal(0, level.Manager.MoneyRound);
    }

    /// <summary>
    /// Each row puts one slip into the spawns or the script and expects its path, with indexes from
    /// zero. The slips include a cue that nothing raises, an id already taken by the route point
    /// mid, a zombie name that no spawn bears and a speed of zero.
    /// </summary>
    [Theory]
    [InlineData("spawns", """[{ "at": [0, 0, 0], "on": "door.broken", "waves": [{ "zombies": "usual" }] }]""", "spawns[0].on")]
    [InlineData("spawns", """[{ "at": [0, 0, 0], "waves": [{ "zombies": "usual*some" }] }]""", "spawns[0].waves[0].zombies")]
    [InlineData("spawns", """[{ "id": "mid", "at": [0, 0, 0], "waves": [{ "zombies": "fat" }] }]""", "spawns[0].id")]
    [InlineData("script", """[{ "kind": "watch", "on": "mid", "zombie": "boss" }]""", "script[0].zombie")]
    [InlineData("script", """[{ "kind": "barrel", "id": "b" }, { "kind": "shake", "on": "b.broken" }]""", "script[1].on")]
    [InlineData("script", """[{ "kind": "pace", "on": "mid + 1", "speed": 0 }]""", "script[0].speed")]
    public void A_slip_in_a_level_file_is_named_by_its_member(string list, string json, string member)
    {
        using var game = new TestGame();
        var file = list == "spawns"
            ? TestLevel.Plain with { Spawns = TestLevel.Read<SpawnPlan[]>(json) }
            : TestLevel.Plain with { Script = TestLevel.Read<Piece[]>(json) };
        List<ContentFault> faults = [];

        LevelCheck.Check(file, new ContentCheck("level.json", faults));

        // Exactly one fault is allowed, so a slip must not set off further complaints about the
        // same file.
        Assert.Equal(member, Assert.Single(faults).Member);
    }
}
