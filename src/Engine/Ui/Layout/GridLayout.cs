/*
 * Places children by index, taking the first child's size as the cell for the whole grid.
 */
namespace LastLift.Engine;

/// <summary>Sets children of one size in rows from the top, each row centred.</summary>
public sealed class GridLayout : UiLayout
{
    public required int Columns { get; init; }

    protected override void Arrange(List<UiRect> children)
    {
        var cell = children.Count > 0 ? children[0].Size : Vector2.Zero;
        var pitch = cell + new Vector2(Spacing);
        // Rounds up, so 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        if (FitsChildren)
            Rect.Size = Rect.Size with { Y = 2 * Padding + rows * pitch.Y - Spacing };

        // Read after the resize above, which can move the top edge.
        var first = new Vector2(Rect.Area.Centre.X, Rect.Area.Max.Y - Padding - cell.Y / 2);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // The last row may be short: a lone child gets column offset 0 and sits in the middle.
            var inRow = Math.Min(Columns, children.Count - row * Columns);
            PutMiddle(children[i], first + pitch * new Vector2(column - (inRow - 1) / 2f, -row));
        }
    }
}
