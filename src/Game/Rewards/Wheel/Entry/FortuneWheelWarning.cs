namespace LastLift.Rewards;

/// <summary>Lights a badge on the way to the wheel while a free spin is waiting.</summary>
public sealed class FortuneWheelWarning : Component
{
    public required Node WarningContainer { get; init; }

    public void Refresh() => WarningContainer.Active = SaveLoadSystem.LoadFortuneWheelFreeSpinCount() > 0;

    protected override void OnEnabled() => Refresh();
}
