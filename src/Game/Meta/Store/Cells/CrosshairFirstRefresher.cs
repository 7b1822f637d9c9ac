namespace LastLift.Meta;

/// <summary>Refreshes the crosshairs' grid once when it starts.</summary>
public sealed class CrosshairFirstRefresher : Behaviour
{
    public required StoreContentCells CrosshairCells { get; init; }

    protected override void OnStarted()
    {
        CrosshairCells.RefreshCells();
        CrosshairCells.RefreshSelected();
    }
}
