namespace LastLift.Rewards;

/// <summary>Hides the way to the slot machine until its level is reached and a slot spin has been won.</summary>
public sealed class SlotMachineHiderForLevel : HidingGameobjectWithCondition
{
    public override bool CanShow() => MyPlayerSettings.SlotMachineOpened && LevelReached;

    protected override void OnEnabled() => TryHide();
}
