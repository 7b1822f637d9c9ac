/*
 * Coordinates the cells of a grid so that selecting one clears the others, and passes selections
 * and purchases on as events. Presses on owned cells, purchases and the restored selection all go
 * through the virtual SetSelected, which by default hands all Cells to SelectAmong. Each enabling
 * restores the stored selection one frame later and falls back to the default item when none is
 * stored. Derived grids can override CheckSelected, SetSelected and HideCells to work on other
 * sets of cells.
 */
namespace LastLift.Meta;

/// <summary>A grid of store cells of one category, which keeps exactly one owned item selected.</summary>
public class StoreContentCells : Behaviour
{
    public event Action<ShopContentTypeInformation>? CellSelected;
    public event Action<ShopContentTypeInformation>? CellPurchased;

    /// <summary>The default item comes first.</summary>
    public required StoreContentCell[] Cells { get; init; }

    /// <summary>The sound of a purchase.</summary>
    public required Speaker Source { get; init; }

    /// <summary>
    /// Lets RestoreSelection go on past the first stored selection instead of stopping there.
    /// </summary>
    public bool CanManySelected { get; init; }
    public ShopContentTypeInformation? SelectedType { get; private set; }

    /// <summary>
    /// Clears only the saved flags; the images of cells on screen stay as they are until their grid
    /// selects again.
    /// </summary>
    public static void UnselectAll(StoreContentType type)
    {
        foreach (var item in ShopContentTypeInformation.AllOf(type))
            SaveLoadSystem.SaveStoreContentCellSelected(item, false);
    }

    public StoreContentCell? GetCellOnType(ShopContentTypeInformation item) =>
        Array.Find(Cells, cell => cell.Type.Equals(item));

    public void RefreshCells() => Array.ForEach(Cells, cell => cell.Refresh());

    public void TryUpdate() => Array.ForEach(Cells, cell => cell.TryUpdate());

    /// <summary>Restores the stored selection a frame later, when every cell has started.</summary>
    public void RefreshSelected() => Run(CheckSelectedLater());

    /// <summary>Takes in a purchase that was made elsewhere, and selects the item.</summary>
    public void SetPurchased(ShopContentTypeInformation item, bool savePurchase)
    {
        var cell = GetCellOnType(item) ?? throw new ArgumentException($"{Node.Path} has no cell for {item}.");
        // Sound, events and selection happen whether or not the purchase is to be saved.
        SetPurchased(cell);
        if (!savePurchase)
            return;

        // The grant has to come first, since TryToShow and Refresh both read the saved ownership.
        ItemOwnership.GrantForGood(item);
        cell.TryToShow();
        cell.Refresh();
    }

    protected override void OnCreated()
    {
        foreach (var cell in Cells)
        {
            cell.Select.Clicked += () => SelectIfOwned(cell);
            cell.Purchased += SetPurchased;
            cell.TryToShow();
        }
    }

    protected override void OnEnabled() => RefreshSelected();

    protected virtual void CheckSelected() => RestoreSelection(Cells);

    /// <summary>Called when neither a selected nor a default item is among the cells of this one's category.</summary>
    protected virtual void HideCells(StoreContentCell cell) => Log.Error("Set default cell!!!");

    protected virtual void SetSelected(StoreContentCell cell, bool playSound) => SelectAmong(Cells, cell, playSound);

    /// <summary>
    /// The select sound can come only from the chosen cell. CellSelected is raised even if that
    /// cell was selected before, so listeners also hear of each restored selection.
    /// </summary>
    protected void SelectAmong(IEnumerable<StoreContentCell> cells, StoreContentCell chosen, bool playSound)
    {
        foreach (var cell in cells)
            cell.SetSelected(cell == chosen, playSound && cell == chosen);

        SelectedType = chosen.Type;
        CellSelected?.Invoke(chosen.Type);
    }

    protected void RestoreSelection(IReadOnlyList<StoreContentCell> cells)
    {
        var found = false;
        StoreContentCell? defaultCell = null;
        // TakeWhile tests found anew before each cell, so the loop ends right after the first hit.
        // With cells A, B and C and B stored, A and B are visited and C is not; a default item
        // placed after B would be missed, which is why it comes first.
        foreach (var cell in cells.TakeWhile(_ => !found || CanManySelected))
        {
            if (SaveLoadSystem.LoadStoreContentCellSelected(cell.Type))
            {
                SetSelected(cell, playSound: false);
                found = true;
            }

            if (ShopInformation.Required.GetCell(cell.Type).IsDefault)
                defaultCell = cell;
        }

        // The default item counts as owned even while another one is selected, so that the player
        // can switch back to it.
        defaultCell?.OnPurchased();
        if (found)
            return;

        if (defaultCell is null)
        {
            // Needs at least one cell, since the first one is passed on.
            HideCells(cells[0]);
            return;
        }

        SetSelected(defaultCell, playSound: false);
        // Only this fallback saves the default item as purchased; the call to OnPurchased above
        // changes just the cell.
        SaveLoadSystem.SaveStoreContentCellPurchased(defaultCell.Type, true);
    }

    private void SelectIfOwned(StoreContentCell cell)
    {
        if (cell.IsPurchased)
            SetSelected(cell, playSound: true);
    }

    private void SetPurchased(StoreContentCell cell)
    {
        CellPurchased?.Invoke(cell.Type);
        Source.Play();
        SetSelected(cell, playSound: false);
    }

    private IEnumerator<Wait> CheckSelectedLater()
    {
        yield return Wait.Frame;
        CheckSelected();
    }
}
