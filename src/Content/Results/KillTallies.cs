/*
 * Builds a row of capsules with a caption and a number each, for plain kills, streak kills and
 * bosses. The HUD is handed the plain label, while the other two get counters of their own. The
 * boss capsule stays switched off until the row's animator plays "Expand".
 */
namespace LastLift.Content;

/// <summary>The line over the results that tells how the kills were made. It grows by the boss, if one fell.</summary>
public static class KillTallies
{
    private const string Bosses = "bosses";

    /// <summary>
    /// The pose finds its target by node name, so the capsule must be named with this same
    /// constant.
    /// </summary>
    private static readonly AnimatorGraph Graph =
        new AnimatorGraph().Plays("Expand", new Clip("Expand").Key(0, new Pose().Shown(Bosses, true)));

    /// <returns>What starts its counting.</returns>
    public static Action AddTo(UiRect panel, UIGame hud)
    {
        var row = panel.AddRow("Tallies", Place.Top(0, -116, 860, 64), spacing: 12);
        row.Add(new Animator { Graph = Graph });
        row.Add(new PointsPanel { StartDelay = 0 });
        hud.ZombieCount = [AddTally(row, "plainKills")];
        var streaks = AddTally(row, "streakKills")
            .Node.Add(new MonsterKillCounter { DelayInSecondsBetweenCount = 0.03f });
        var bosses = AddTally(row, Bosses).Node.Add(new ZombieBossCounter());
        // The counter sits on the number, so its parent, the capsule, is what must be hidden.
        bosses.Node.Parent!.Active = false;
        return streaks.StartCalculate;
    }

    /// <summary>
    /// The name serves twice, as node name and as the end of the text key.
    /// </summary>
    private static Label AddTally(UiRect row, string name)
    {
        var tally = row.AddImage(name, Frames.Capsule, Place.Sized(278, 60), Theme.Ink.WithAlpha(0.3f)).Rect;
        tally.AddText(
            Texts.Get($"results.{name}"), Place.Inset(left: 22, right: 80), TextStyle.Note.Left with { Size = 30 });
        return tally.AddText("0", Place.Right(-50, 0, 66, 60), TextStyle.Small.Right with { Size = 36 }, "Count");
    }
}
