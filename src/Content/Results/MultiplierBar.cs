/*
 * Builds a bar with one coloured card per multiplier and a marker that travels between its ends.
 * AddTo first lays down edge points, then gives each segment the pair on either side of it, and
 * the marker the outermost two. The returned MultiplayerPanelScale holds the segments and the
 * marker's movement together.
 */
namespace LastLift.Content;

/// <summary>The win screen's bar of multipliers, with the marker that swings across it.</summary>
public static class MultiplierBar
{
    private const float SegmentGap = 4;

    private static readonly AnimatorGraph SegmentGraph = new AnimatorGraph()
        .Plays("Scale", new Clip("Lit").Key(0, new Pose().Scaled(Pose.Self, 1.2f)), fade: 0.03f)
        .Plays("Unscale", new Clip("Unlit").Key(0, new Pose().Scaled(Pose.Self, 1)), fade: 0.06f);

    public static MultiplayerPanelScale AddTo(UiRect parent, Place place, ResultRules rules)
    {
        var bar = parent.Child("MultiplierBar", place);
        var (width, count) = (bar.Size.X, rules.MultiplierBar.Length);
        // There is one edge more than there are values, and neighbours share theirs. A bar 800
        // wide with 5 values has edges at -400, -240, -80, 80, 240 and 400. The array matters:
        // each run of this query would add new nodes to the bar.
        UiRect[] edges = [.. Enumerable.Range(0, count + 1).Select(i => Point(bar, width * i / count - width / 2))];
        var segments = rules.MultiplierBar
            .Select((value, i) => AddSegment(bar, value, rules.MultiplierBar, edges[i], edges[i + 1]))
            .ToArray();

        var marker = Point(bar, edges[0].Offset.X);
        marker.Name = "Marker";
        marker.AddImage("Pointer", PointerPicture, Place.Centre(0, -bar.Size.Y * 0.62f, 72, 72));
        // Dividing the width by the seconds keeps the crossing time the same for a bar of any
        // width: 800 in 2 seconds is a speed of 400.
        var movement = marker.Add(new BulletMultiplayerMovement
        {
            LeftBorder = edges[0],
            RightBorder = edges[^1],
            MovementSpeed = width / rules.SecondsAcrossBar,
        });
        return bar.Add(new MultiplayerPanelScale { Multipliyers = segments, BulletMovement = movement });
    }

    private static Picture PointerPicture { get; } = Painter.Icon()
        .Fill(Outline.Of((50, 92), (12, 20), (88, 20)).Rounded(9), Brush.Vertical(Color.White, Theme.Frost))
        .Sticker(rim: 7);

    /// <summary>
    /// The gap narrows the card alone. A segment of 160 shows a card of 156, but its points stay
    /// 160 apart, so no part of the bar falls between two multipliers.
    /// </summary>
    private static MoneyMultiplier AddSegment(UiRect bar, int value, int[] all, UiRect left, UiRect right)
    {
        var width = right.Offset.X - left.Offset.X;
        var place = Place.Centre(left.Offset.X + width / 2, 0, width - SegmentGap, bar.Size.Y);
        var card = bar.AddCard($"x{value}", place, ColorOf(Scalar.ShareOf(all.Min(), all.Max(), value)));
        card.AddText($"×{value}", Place.Inset(bottom: 8), TextStyle.Heading with { Size = 46 });
        card.Add(new Animator { Graph = SegmentGraph, Unscaled = true });
        return card.Add(new MoneyMultiplier { MultiplierValue = value, LeftPoint = left, RightPoint = right });
    }

    /// <summary>
    /// Worth is the value's share of the way from smallest to largest. With 2, 3, 4 and 5 the
    /// shares are 0, 0.33, 0.67 and 1, so each gets its own colour, and the last is kept for the
    /// largest.
    /// </summary>
    private static Color ColorOf(float worth) => worth switch
    {
        < 0.25f => Theme.Info,
        < 0.5f => Theme.Go,
        < 1 => Theme.Reward,
        _ => Theme.Danger,
    };

    private static UiRect Point(UiRect bar, float x) => bar.Child("Edge", Place.Centre(x, 0, 0, 0));
}
