/*
 * Hides all the cells whenever it is enabled, gathers those that can be shown, and shows them all
 * if they fit within MaxCountToShow, or a random draw of them if not.
 */
namespace LastLift.Meta;

/// <summary>Puts a random few of the limited offers on the shelf each time the shelf is shown.</summary>
public sealed class LimitedOfferCellsShower : Component
{
    /// <summary>
    /// Bounds the loop, since a repeated index uses up a draw without adding a cell.
    /// </summary>
    private const int MostDraws = 20;

    private readonly List<LimitedOfferCell> _canShowCells = [];
    /// <summary>
    /// Positions in _canShowCells, not in Cells.
    /// </summary>
    private readonly List<int> _selectedIndexes = [];

    public required LimitedOfferCell[] Cells { get; init; }
    public int MaxCountToShow { get; init; } = 2;

    protected override void OnCreated()
    {
        foreach (var cell in Cells)
            cell.OnHiding += hidden => _canShowCells.Remove(hidden);
    }

    protected override void OnEnabled()
    {
        foreach (var cell in Cells)
            cell.Hide();

        _canShowCells.Clear();
        _canShowCells.AddRange(Cells.Where(cell => cell.CanShow()));
        foreach (var cell in _canShowCells.Count <= MaxCountToShow ? _canShowCells : Draw())
            cell.Show();
    }

    private List<LimitedOfferCell> Draw()
    {
        _selectedIndexes.Clear();
        for (var draws = 0; draws < MostDraws && _selectedIndexes.Count < MaxCountToShow; draws++)
        {
            var index = Rng.Range(0, _canShowCells.Count);
            // Draws of 3, 3 and 1 select cells 3 and 1, so no offer is picked twice.
            if (!_selectedIndexes.Contains(index))
                _selectedIndexes.Add(index);
        }

        return _selectedIndexes.ConvertAll(index => _canShowCells[index]);
    }
}
