namespace LastLift.Presentation;

/// <summary>Hides its node once the tour of the league rewards is done.</summary>
public sealed class RewardTutorialHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadRewardsTutorialShowed();
}
