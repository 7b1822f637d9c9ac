/*
 * Recomputes the held amount whenever either factor changes: the segment, through
 * OnMultipliyerChange, or the reward, through CurrentMoneyChanged.
 */
namespace LastLift.Core;

/// <summary>Holds and shows the level's reward times the segment that the marker is in.</summary>
public sealed class MoneyMultiplierText : MoneyAbstract
{
    private MoneyMultiplier? _currentMultiplier;

    public required MultiplayerPanelScale PanelScale { get; init; }
    public required MoneyLevelReward EarnedMoney { get; init; }

    /// <summary>
    /// Only the label goes to 0; CurrentMoney keeps its amount, and the next change of either
    /// factor overwrites the label.
    /// </summary>
    public void ResetText() => Show(0);

    protected override void OnCreated()
    {
        PanelScale.OnMultipliyerChange += ChangeMultiplier;
        EarnedMoney.CurrentMoneyChanged += Multiply;
    }

    private void ChangeMultiplier(MoneyMultiplier segment)
    {
        _currentMultiplier = segment;
        Multiply(EarnedMoney.CurrentMoney);
    }

    /// <summary>
    /// Until a segment has been announced, the factor is 1.
    /// </summary>
    private void Multiply(int reward) => Hold(reward * (_currentMultiplier?.MultiplierValue ?? 1));
}
