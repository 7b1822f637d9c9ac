namespace LastLift.Rewards;

/// <summary>Lights a badge on the way to the slot machine while a free spin is waiting.</summary>
public sealed class SlotMachineButtonWarning : Component
{
    public required Node Warning { get; init; }

    public void Refresh() => Warning.Active = MyPlayerSettings.SlotSpinFree > 0;

    protected override void OnEnabled() => Refresh();
}
