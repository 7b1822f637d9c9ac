/*
 * Lays out five beads along a bar and keeps them in step with the level numbers that their cells
 * are given. AddTo spaces the beads and links them to the track's fill, and AddStep builds one
 * bead with its number, check mark and prize plate. Everything visible is refreshed in handlers of
 * LevelNumberSetted, which read the cell's State, so the state has to be set before that event is
 * raised.
 */
namespace LastLift.Content;

/// <summary>The five levels of the current map as beads on a track, with the items that they lead to.</summary>
public static class ProgressBar
{
    private const int Steps = 5;

    /// <summary>
    /// BeadOf looks a state up here and the cells share the table, so a new LevelProgressState
    /// needs an entry too.
    /// </summary>
    private static readonly LevelProgressBarCellInformationScriptable States = new(new()
    {
        [LevelProgressState.Done] = new(Bead(Theme.Go), NeedShowJackdaw: true),
        [LevelProgressState.Current] = new(Bead(Theme.Reward), NeedShowJackdaw: false),
        [LevelProgressState.Empty] = new(Bead(Theme.Muted), NeedShowJackdaw: false),
    });

    public static Picture BeadOf(LevelProgressState state) => States.Infromation[state].Sprite;

    public static void AddTo(UiRect parent, Place place)
    {
        var bar = parent.Child("Progress", place);
        // A bead is as wide as the bar is high, and span runs from the first bead's centre to the
        // last one's. A bar of 760 by 100 gives beads of 100 and a span of 660, so the outer beads
        // end flush with the bar.
        var (bead, span) = (bar.Size.Y, bar.Size.X - bar.Size.Y);
        var fill = bar.AddBar("Track", Place.Sized(span, 34), Theme.Go);
        var items = bar.Add(new ProgressBarItem { ShowingWeapon = ItemOffer.Table.Value });

        var cells = new LevelProgressBarCell[Steps];
        for (var step = 0; step < Steps; step++)
        {
            // The float divisor avoids integer division and gives 0, 0.25, 0.5, 0.75 and 1. With a
            // span of 660, step 1 lands at (0.25 - 0.5) * 660 = -165 from the middle.
            var share = step / (Steps - 1f);
            var cell = cells[step] = AddStep(bar, Place.Centre((share - 0.5f) * span, 0, bead, bead), items);
            // An Empty bead leaves the fill as it is, so the last bead that reports another state
            // decides it. When the beads report from left to right and step 2 is the current one,
            // the fill ends at 0.5.
            cell.LevelNumberSetted += _ =>
                fill.ShownShare = cell.State == LevelProgressState.Empty ? fill.ShownShare : share;
        }

        bar.Add(new LevelProgressBarCells { Cells = [new LevelProgressBar5Cells(cells)] });
    }

    private static LevelProgressBarCell AddStep(UiRect bar, Place place, ProgressBarItem items)
    {
        var bead = bar.AddImage("Step", null, place);
        var number = bead.Rect.AddText("", Place.Inset(bottom: 4));
        var check = bead.Rect.AddImage("Done", Icons.Check, Place.Inset(20));
        var cell = bead.Node.Add(new LevelProgressBarCell { Image = bead, DoneJackdaw = check.Node, States = States });
        var plate = bead.Rect.AddCard("Prize", Place.Bottom(0, -40, 128, 88), Theme.Panel.Lighter(0.25f));
        bead.Node.Add(new LevelProgressBarHelicopterCell
        {
            Cell = cell,
            ProgressBarItem = items,
            HelicopterImage = plate.AddImage("Item", null, Place.Inset(2, 0, 2, 8)),
        });
        cell.LevelNumberSetted += nextLevel =>
        {
            plate.Active = cell.State != LevelProgressState.Done && items.TryGetShowingWeapon(nextLevel) is not null;
            // The event carries a number one above the level shown: 8 is written as "7". The prize
            // is looked up with the number as it came.
            number.Text = cell.State == LevelProgressState.Done ? "" : $"{nextLevel - 1}";
            bead.Node.LocalScale = new Vector3(cell.State == LevelProgressState.Current ? 1.25f : 1);
        };
        return cell;
    }

    private static Picture Bead(Color color) =>
        Painter.Icon().Fill(Outline.Circle(50, 52, 41), StickerPainting.Sheen(color)).Sticker(rim: 6);
}
