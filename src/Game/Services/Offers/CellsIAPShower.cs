/*
 * Starts a coroutine that waits a frame before each cell, the first included, so the prices are
 * set in array order.
 */
namespace LastLift.Services;

/// <summary>Reveals the packs' prices, one a frame.</summary>
public sealed class CellsIAPShower : Behaviour
{
    public required GemsCell[] Cells { get; init; }

    protected override void OnStarted() => Run(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        foreach (var cell in Cells)
        {
            yield return Wait.Frame;
            cell.SetIapPrice();
        }
    }
}
