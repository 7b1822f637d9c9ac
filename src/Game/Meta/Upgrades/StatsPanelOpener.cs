/*
 * Listens to the gun cells of the store's grids and, when one asks for its stats, closes the shop
 * popup, opens the stats popup and raises Open with that gun's entry.
 */
namespace LastLift.Meta;

/// <summary>Swaps the store for the stats panel of the gun whose cell asks for it.</summary>
public sealed class StatsPanelOpener : Component
{
    public event Action<ShopContentCellData>? Open;

    public required StoreContentCells[] Cells { get; init; }
    public required PopupShower StatsPanel { get; init; }
    public required PopupShower ShopPanel { get; init; }

    /// <summary>
    /// Runs afresh on each loop, so unsubscribing reaches the same cells only while the grids keep
    /// theirs.
    /// </summary>
    private IEnumerable<StoreContentCell> GunCells =>
        Cells.SelectMany(grid => grid.Cells).Where(cell => cell.Type.Type == StoreContentType.Gun);

    protected override void OnCreated()
    {
        foreach (var cell in GunCells)
            cell.OpenWeaponStatsPanel += OpenFor;
    }

    protected override void OnDestroyed()
    {
        foreach (var cell in GunCells)
            cell.OpenWeaponStatsPanel -= OpenFor;
    }

    private void OpenFor(ShopContentTypeInformation gun)
    {
        var entry = ShopInformation.Required.GetCell(gun);
        ShopPanel.ClosePopup();
        StatsPanel.OpenPopup();
        // Raised last, after the panel has been told to open, so listeners such as
        // WeaponStatsPanelInitializer fill it then.
        Open?.Invoke(entry);
    }
}
