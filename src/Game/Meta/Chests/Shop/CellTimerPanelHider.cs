/*
 * Hides the countdown when the cell's cooldown is over, checking on enable and whenever the time
 * ends; TimerPanelHider uses the same static Refresh for the chest panel.
 */
namespace LastLift.Meta;

/// <summary>Shows the countdown on a chest's card only while its cooldown runs.</summary>
public sealed class CellTimerPanelHider : Component
{
    public required LootboxShopCell Cell { get; init; }
    public required AdsRemainingTime RemainingTime { get; init; }

    internal static void Refresh(LootboxShopCell cell, AdsRemainingTime countdown)
    {
        // IsOver allows a margin: 2 seconds left already hides the countdown, 3 still show it.
        var over = LootboxShopCell.IsOver(cell.AdsTimer);
        if (over)
            countdown.StopTimer();
        countdown.Node.Active = !over;
    }

    protected override void OnCreated() => RemainingTime.TimeEnded += () => Refresh(Cell, RemainingTime);

    protected override void OnEnabled() => Refresh(Cell, RemainingTime);
}
