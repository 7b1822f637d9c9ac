namespace LastLift.Meta;

/// <summary>The grid of picks from all three categories; choosing in it affects the item's own category only.</summary>
public sealed class BestStoreContentCells : StoreContentCells
{
    private static readonly StoreContentType[] Categories =
        [StoreContentType.Gun, StoreContentType.Helicopter, StoreContentType.Crosshair];

    protected override void CheckSelected()
    {
        foreach (var category in Categories)
            RestoreSelection(SplitCellsByType(category));
    }

    protected override void HideCells(StoreContentCell cell)
    {
        foreach (var other in SplitCellsByType(cell.Type.Type))
            other.SetSelected(false, playSound: false);
    }

    protected override void SetSelected(StoreContentCell cell, bool playSound)
    {
        // The item that was in use may have no cell here.
        UnselectAll(cell.Type.Type);
        SelectAmong(SplitCellsByType(cell.Type.Type), cell, playSound);
    }

    private StoreContentCell[] SplitCellsByType(StoreContentType category) =>
        Array.FindAll(Cells, cell => cell.Type.Type == category);
}
