/*
 * Covers how a level ends: the result and its events, the count of kills and money, boarding the
 * helicopter and the various endings. Some tests end the level by a direct call to the manager,
 * others play until the signal for the end is raised. The boarding tests hold a survivor back by
 * setting his speed to zero and watch whether the signal that all are aboard comes too early.
 * Endings that use the helicopter share one closing check, which runs the level to its end and
 * five seconds beyond.
 */
namespace LastLift.Game.Tests;

public class LevelEndTests
{
    /// <summary>
    /// The current level is kept one below the number of the level being played and rises by one
    /// only on a win. The listeners hear the result before that step, so they see Number - 1 either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(true, "win", TestLevel.Number)]
    [InlineData(false, "lose", TestLevel.Number - 1)]
    public void A_level_ends_once_with_its_first_result(bool win, string reported, int nextLevel)
    {
        using var level = new TestLevel();
        level.RunUntil(Signals.Start);
        List<string> heard = [];
        level.Manager.GameEnded += () => heard.Add("ended");
        level.Manager.GameWin += result => heard.Add($"{result} at {LevelSystem.Instance.CurentLvl}");
        level.Manager.DisableUIPointer += () => heard.Add("pointers");

        level.Manager.End(win);
        // The opposite result comes second and must change nothing: no event is heard twice and
        // one finish is reported.
        level.Manager.End(!win);

        Assert.Equal(["ended", $"{win} at {TestLevel.Number - 1}", "pointers"], heard);
        Assert.Equal(reported, Assert.Single(level.Game.Events("level_finish")).GetProperty("result").GetString());
        Assert.Equal(nextLevel, LevelSystem.Instance.CurentLvl);
        // A loss also kills the survivors who were still alive when it was called.
        Assert.All(level.Survivors, survivor => Assert.Equal(!win, survivor.isDead));
    }

    /// <summary>
    /// Two listeners throw, and the one added after them must still be called. A plain event call
    /// would stop at the first exception, so each listener has to be called and guarded by itself.
    /// </summary>
    [Fact]
    public void A_listener_that_fails_is_logged_and_the_player_still_wins()
    {
        using var level = new TestLevel();
        var later = 0;
        level.Manager.GameEnded += () => throw new InvalidOperationException("ended");
        level.Manager.GameWin += _ => throw new InvalidOperationException("won");
        level.Manager.GameWin += _ => later++;

        level.Manager.End(true);

        Assert.Equal(2, level.Game.TakeErrors().Length);
        Assert.Equal(1, later);
        Assert.True(level.IsWon);
        Assert.True(UIGame.Required.WinPanel.Active);
    }

    /// <summary>
    /// Each of the five kinds is paid twice. Four of the ten calls add to the zombie count, and
    /// head shots, monsters and bosses have counters of their own with two each. The money comes to
    /// 5.1 and becomes 6 only when the level ends.
    /// </summary>
    [Fact]
    public void Kills_are_counted_by_kind_and_their_money_is_rounded_up_at_the_end()
    {
        using var level = new TestLevel();
        var manager = level.Manager;
        EnumAchievementsKill[] kinds =
        [
            EnumAchievementsKill.NormalShot, EnumAchievementsKill.Fatty, EnumAchievementsKill.HeadShot,
            EnumAchievementsKill.MonsterKill, EnumAchievementsKill.BossKill,
        ];

        foreach (var kind in kinds.Concat(kinds))
            manager.RewardToKill(kind, Vector3.Zero);

        Assert.Equal((4, 4), (manager.ZombieCount, manager.ZombieCounter.Killed));
        Assert.Equal((2, 2, 2), (manager.HeadShot, manager.MonsterKill, manager.BossKill));
        Assert.Equal(5.1f, manager.MoneyRound, 0.001f);
        manager.End(true);
        Assert.Equal(6, manager.MoneyRound);
    }

    /// <summary>
    /// With zero seconds the survivors die before the level has run at all. The loss must then
    /// still come, and not before the last of the three is dead.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_level_is_lost_with_the_last_survivor_even_before_it_has_started(float seconds)
    {
        using var level = new TestLevel();
        level.Game.Run(seconds);

        level.Survivors[0].KillWithRagdoll();
        level.Survivors[1].KillWithRagdoll();
        level.Game.RunFrame();
        Assert.False(level.Manager._isEnd);
        level.Survivors[2].KillWithRagdoll();

        level.RunUntil(Signals.End);
        Assert.False(level.IsWon);
    }

    /// <summary>
    /// The helicopter leaves when all who live are aboard. Two are in and the third cannot move, so
    /// it must wait; his death makes two out of two.
    /// </summary>
    [Fact]
    public void The_helicopter_waits_for_a_straggler_and_leaves_when_he_dies()
    {
        using var level = new TestLevel();
        level.RunUntil("mid");
        level.Survivors[1].Agent.Speed = 0;
        var cabin = Stage.FindFirst<VictimsCounter>()!.Node;
        // Those who have boarded become part of the helicopter's node tree, which is how the test
        // knows them.
        level.Game.RunUntil(() => level.Survivors.Count(survivor => survivor.Node.IsWithin(cabin.Parent!)) == 2);
        level.Game.Run(1.5f);

        // Those aboard enter the cabin a second time.
        cabin.Active = false;
        level.Game.Run(0.1f);
        cabin.Active = true;
        level.Game.Run(3);
        Assert.DoesNotContain(Signals.Aboard, level.Signals);

        level.Survivors[1].KillWithRagdoll();
        level.RunUntil(Signals.End);
        Assert.True(level.IsWon);
        Assert.Equal(2, level.Manager.GetEscapedSurvivors());
    }

    /// <summary>
    /// Two are aboard when one of them dies, which leaves one aboard and one outside. If the dead
    /// still counted, two aboard would match two living and the signal would come at once.
    /// </summary>
    [Fact]
    public void One_who_dies_aboard_is_not_counted_and_the_helicopter_waits_for_the_one_outside()
    {
        using var level = new TestLevel();
        level.RunUntil("mid");
        var straggler = level.Survivors[1];
        // The speed is kept so that the straggler can be sent on later and reach the helicopter.
        var speed = straggler.Agent.Speed;
        straggler.Agent.Speed = 0;
        var cabin = Stage.FindFirst<VictimsCounter>()!.Node;
        level.Game.RunUntil(() => level.Survivors.Count(survivor => survivor.Node.IsWithin(cabin.Parent!)) == 2);
        level.Game.Run(1.5f);

        level.Survivors[2].KillWithRagdoll();
        level.Game.Run(3);
        Assert.DoesNotContain(Signals.Aboard, level.Signals);

        straggler.Agent.Speed = speed;
        level.RunUntil(Signals.End);
        Assert.True(level.IsWon);
        Assert.True(straggler.Node.IsWithin(cabin.Parent!));
    }

    /// <summary>
    /// The party is on its way to mid when it is sent on, so its new goal is the next route point,
    /// at z = 68. The dead survivor between the two others must not stop the loop from reaching the
    /// last.
    /// </summary>
    [Fact]
    public void Sending_the_survivors_on_passes_over_the_dead()
    {
        using var level = new TestLevel();
        level.RunUntil(Signals.Start);
        level.Survivors[1].KillWithRagdoll();

        level.Manager.SetNewTargetToVictim();

        Assert.Equal(68, level.Survivors[0].Agent.Destination.Z);
        Assert.Equal(68, level.Survivors[2].Agent.Destination.Z);
    }

    /// <summary>
    /// The cross must be gone as soon as the cutscene begins. The demolition is the one ending here
    /// that is still seen through the main camera, and it shares the strike signal with the air
    /// strike.
    /// </summary>
    [Theory]
    [InlineData(EndingKind.Board)]
    [InlineData(EndingKind.LiftOff)]
    [InlineData(EndingKind.AirStrike)]
    [InlineData(EndingKind.Demolition)]
    public void An_ending_takes_the_gun_and_flies_everybody_off(EndingKind kind)
    {
        using var level = new TestLevel(file => file with { Ending = new EndingPlan { Kind = kind } });

        level.RunUntil(Signals.Cutscene);
        Assert.False(UIGame.Required.AimCross.ActiveInScene);

        AssertFlownOff(level);
        Assert.Equal(kind == EndingKind.Demolition, Camera.Shown == MainCameraReference.Required.MainCamera);
        Assert.Equal(kind is EndingKind.AirStrike or EndingKind.Demolition, level.Signals.Contains(Signals.Strike));
    }

    [Theory]
    [InlineData(EndingKind.LastStand)]
    [InlineData(EndingKind.Breakout)]
    [InlineData(EndingKind.Boss)]
    public void Some_endings_wait_for_the_last_zombie(EndingKind kind)
    {
        // For the boss the survivors are also held at p2 until the cutscene; the other two endings
        // use the plain route.
        var plain = kind == EndingKind.Boss
            ? TestLevel.HoldingAt(TestLevel.Plain, 2, Signals.Cutscene)
            : TestLevel.Plain;
        // The far spawn is 60 units behind the start and its zombies move at 0.1, so they threaten
        // nobody and simply stay alive. The ending has to wait for both waves.
        using var level = new TestLevel(_ => plain with
        {
            Ending = new EndingPlan { Kind = kind, Boss = "far" },
            Spawns = TestLevel.Read<SpawnPlan[]>("""
                [{ "id": "far", "at": [0, 0, -60], "on": "start", "speed": 0.1,
                   "waves": [{ "zombies": "big" }, { "zombies": "big" }] }]
                """),
        });
        level.RunUntil("p2");
        level.Game.Run(5);
        Assert.DoesNotContain(Signals.Cutscene, level.Signals);

        // The list includes zombies that are not active, so a wave that has not been shown yet is
        // killed as well.
        level.Zombies.ForEach(TestLevel.Kill);

        AssertFlownOff(level);
    }

    /// <summary>
    /// Both conditions want more waves than the one there is and log the same complaint, which
    /// Distinct folds into one. They go on watching that wave, and its death satisfies the
    /// condition that is left. The removed one must no longer react.
    /// </summary>
    [Fact]
    public void A_gate_with_too_few_waves_complains_and_watches_those_there_are()
    {
        using var level = TestLevel.WithSpawns(
            """[{ "at": [0, 0, -60], "on": "start", "waves": [{ "zombies": "usual" }] }]""");
        var condition = Stage.Scene.Add(new StartCutsceneAfterKillZombies());
        var removed = Stage.Scene.Add(new StartCutsceneAfterKillZombies());
        level.RunUntil("mid");
        Assert.Equal(["waves count less than need to kill"], level.Game.TakeErrors().Distinct());
        Assert.False(condition.CutsceneNeedToStart);
        removed.Remove();
        level.Game.RunFrame();

        level.Zombies.ForEach(TestLevel.Kill);

        Assert.Equal((true, false), (condition.CutsceneNeedToStart, removed.CutsceneNeedToStart));
    }

    /// <summary>
    /// The finisher ends the level 2.5 seconds after mid, the shelter at the moment the last point
    /// is reached. In both cases time must run at its normal rate afterwards.
    /// </summary>
    [Theory]
    [InlineData(EndingKind.Finisher, "mid", 2.5f)]
    [InlineData(EndingKind.Shelter, "p3", 0)]
    public void Other_endings_win_without_the_helicopter(EndingKind kind, string signal, float realSeconds)
    {
        using var level = new TestLevel(
            file => file with { Ending = new EndingPlan { Kind = kind, On = new Cue("mid") } });
        level.RunUntil(signal);

        Assert.Equal(realSeconds, level.RunUntil(Signals.End), 0.1f);
        Assert.True(level.IsWon);
        Assert.Equal(1, Time.Scale);
    }

    private static void AssertFlownOff(TestLevel level)
    {
        level.RunUntil(Signals.End);
        level.Game.Run(5);
        var helicopter = Stage.FindFirst<Helicopter>()!.Node;
        Assert.True(level.IsWon);
        Assert.True(helicopter.Position.Y > 15, $"The helicopter is at {helicopter.Position}.");
        // The helicopter has climbed above 15 by now, so survivors within four units of it must
        // have been carried along. The check covers the whole party and suits only tests in which
        // nobody dies.
        Assert.All(level.Survivors, survivor =>
            Assert.InRange(Vector3.Distance(survivor.Node.Position, helicopter.Position), 1, 4));
    }
}
