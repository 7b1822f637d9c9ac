namespace LastLift.Core;

/// <summary>Holds and shows a multiple of the level's reward.</summary>
public sealed class MoneyRewardText : MoneyAbstract
{
    public required MoneyLevelReward MoneyLevelReward { get; init; }
    public int Multiplier { get; init; } = 1;

    public void SetMoneyReward(int moneyReward) => Hold(moneyReward * Multiplier);

    /// <summary>Changes what is shown, but not what is held.</summary>
    public void MultipliyerReward(int multiplier) => Show(multiplier * CurrentMoney);

    protected override void OnCreated() => MoneyLevelReward.CurrentMoneyChanged += SetMoneyReward;

    protected override void OnStarted() => SetMoneyReward(MoneyLevelReward.CurrentMoney);

    protected override void OnDestroyed() => MoneyLevelReward.CurrentMoneyChanged -= SetMoneyReward;
}
