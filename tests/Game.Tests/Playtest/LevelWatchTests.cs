/*
 * Plays a small built level for 15 seconds and checks when LevelWatch reports a pack as having no
 * way to its goal.
 */
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class LevelWatchTests
{
    // Both packs stand on a roof below the survivors' with no stairs up; only one has a wall to climb.
    [Theory]
    [InlineData(""" "at": [15, 0, 30], "climb": "East", "runUp": 18 """, false)]
    [InlineData(""" "at": [33, -12, 30] """, true)]
    public void A_pack_is_cut_off_only_if_it_gets_as_near_as_it_can_and_no_wall_takes_it_on(string how, bool cutOff)
    {
        // The case's text is spliced into the JSON of the one spawn plan, which replaces the
        // file's own. The roof is added at a height of -12, where the second pack starts.
        using var level = new TestLevel(file => TestLevel.HoldingAt(file, 1, Signals.End) with
        {
            Scenery = [.. file.Scenery, new RoofPiece { At = new(30, -12, 30), Size = new(30, 30), Clutter = 0 }],
            Spawns = TestLevel.Read<SpawnPlan[]>($$"""
                [{ {{how}}, "on": "start", "joins": "mid", "waves": [{ "zombies": "usual*4" }] }]
                """),
        });
        var player = new LevelPlayer(level.Game, aims: false);
        // Created before play begins, so that it watches the pack from its first step.
        var watch = new LevelWatch(level.Game, player);

        player.PlayUntil(() => player.Seconds > 15);

        Assert.Equal(cutOff, watch.Faults.Any(fault => fault.Contains("has no way to its goal", StringComparison.Ordinal)));
    }
}
