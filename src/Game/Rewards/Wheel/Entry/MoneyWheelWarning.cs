/*
 * Reads the saved flag one frame after the start and again at each click of FreeSpinButton.
 */
namespace LastLift.Rewards;

/// <summary>Shows a badge while the save's free-spin flag is set.</summary>
public sealed class MoneyWheelWarning : Behaviour
{
    public required Node WarningImage { get; init; }
    public required Button FreeSpinButton { get; init; }

    protected override void OnCreated() => FreeSpinButton.Clicked += Refresh;

    protected override void OnStarted() => Run(RefreshNextFrame());

    protected override void OnDestroyed() => FreeSpinButton.Clicked -= Refresh;

    private IEnumerator<Wait> RefreshNextFrame()
    {
        yield return Wait.Frame;
        Refresh();
    }

    /// <summary>
    /// A flag that changes between those moments does not show until the next click.
    /// </summary>
    private void Refresh() => WarningImage.Active = SaveLoadSystem.LoadHaveFreeSpin();
}
