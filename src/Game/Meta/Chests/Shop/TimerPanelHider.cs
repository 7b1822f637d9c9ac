namespace LastLift.Meta;

/// <summary>Shows the countdown on the chest panel only while the cooldown of its colour runs.</summary>
public sealed class TimerPanelHider : ReactionOnLootboxColorInitializer
{
    public required AdsRemainingTime Time { get; init; }
    public required LootboxShopCell[] Cells { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color)
    {
        foreach (var cell in Cells.Where(cell => cell.Color == color))
            CellTimerPanelHider.Refresh(cell, Time);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Time.TimeEnded += () => OnCellInitialized(ColorInitializer.Color);
    }
}
