namespace LastLift.Rewards;

/// <summary>Hides the way to the lobby's wheel unless its level is reached and a free spin is waiting.</summary>
public sealed class FortuneWheelHiderForLevel : HidingGameobjectWithCondition
{
    public override bool CanShow() => SaveLoadSystem.LoadFortuneWheelFreeSpinCount() > 0 && LevelReached;

    protected override void OnEnabled() => TryHide();
}
