namespace LastLift.Meta;

/// <summary>Chooses the helicopter that the box fills towards: the first neither owned nor opened yet.</summary>
public class BoxFillingItem : Behaviour
{
    private ShopContentCellData? _fillingItem;

    public event Action<ShopContentCellData>? CurrentItemEvent;

    /// <param name="offset">How many candidates to pass over.</param>
    /// <param name="getCash">Answer with the earlier choice, if there is one.</param>
    /// <param name="getLastPurchased">Answer with the entry before the first candidate instead.</param>
    public ShopContentCellData? GetFillingItem(int offset, bool getCash, bool getLastPurchased)
    {
        if (getCash && _fillingItem is not null)
            return _fillingItem;

        ShopContentCellData? passed = null;
        foreach (var cell in GetCells())
        {
            if (!IsCandidate(cell))
            {
                passed = cell;
                continue;
            }

            _fillingItem = cell;
            if (getLastPurchased)
                return passed;
            if (offset-- <= 0)
                return cell;
        }

        return null;
    }

    protected virtual IEnumerable<ShopContentCellData> GetCells() => ShopInformation.Required.HelicopterData.Data;

    protected override void OnStarted()
    {
        if (GetFillingItem(0, getCash: true, getLastPurchased: false) is { } item)
            CurrentItemEvent?.Invoke(item);
    }

    private static bool IsCandidate(ShopContentCellData cell) =>
        cell is { OpenForLevel: true, IsDefault: false }
        && !SaveLoadSystem.LoadStoreContentCellPurchased(cell.ShopContent)
        && !SaveLoadSystem.LoadItemOpened(cell.ShopContent);
}
