namespace LastLift.Meta;

/// <summary>Slides the preview's tiles to the left, and puts each one that has left back at the far end.</summary>
public sealed class LootboxContentCellsMover : Behaviour
{
    private UiRect _lastCell = null!;

    public required UiRect[] Cells { get; init; }
    public required UiRect LeftPosition { get; init; }
    public float DistanceBetweenCells { get; init; } = 130;
    public required float Speed { get; init; }

    protected override void OnStarted() => _lastCell = Cells.MaxBy(cell => cell.Offset.X)!;

    // All move before any wraps: one put behind a tile that has yet to move would leave a gap.
    protected override void OnFrame()
    {
        foreach (var cell in Cells)
            cell.Offset -= new Vector2(Speed * Time.Delta, 0);

        foreach (var cell in Cells)
        {
            if (cell.Offset.X > LeftPosition.Offset.X)
                continue;

            cell.Offset = _lastCell.Offset + new Vector2(DistanceBetweenCells, 0);
            _lastCell = cell;
        }
    }
}
