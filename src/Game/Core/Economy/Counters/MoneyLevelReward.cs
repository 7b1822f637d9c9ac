/*
 * Sums the amounts that the listed counters announce into CurrentMoney and passes each new sum on
 * through CurrentMoneyChanged. When StartCalculateAfterThisCounter ends, CountTotal hands the sum
 * to the inherited CalculateValues, which runs the label up to it. An amount that arrives later
 * changes the sum, but not a count already under way.
 */
using R3;

namespace LastLift.Core;

/// <summary>Adds up the amounts that other counters announce and then counts the level's total.</summary>
public sealed class MoneyLevelReward : SmoothlyCounter
{
    private int _counter;
    private bool _started;

    public event Action<int>? CurrentMoneyChanged;

    public required IReadOnlyList<SmoothlyCounter> Counters { get; init; }

    /// <summary>False sums the amounts of downward counts only.</summary>
    public bool CountOnCalculateValues { get; init; } = true;

    public required SmoothlyCounter StartCalculateAfterThisCounter { get; init; }
    public ReactiveProperty<int> MoneyCountReactive { get; } = new(0);
    public int CurrentMoney { get; private set; }

    protected override void OnStarted()
    {
        Show(0);
        foreach (var counter in Counters)
        {
            if (CountOnCalculateValues)
                counter.OnCalculateValues += Add;
            else
                counter.OnCalculateValuesDown += Add;
        }

        StartCalculateAfterThisCounter.EndCalculate += CountTotal;
    }

    protected override void OnDestroyed()
    {
        foreach (var counter in Counters)
        {
            counter.OnCalculateValues -= Add;
            counter.OnCalculateValuesDown -= Add;
        }

        StartCalculateAfterThisCounter.EndCalculate -= CountTotal;
    }

    private void Add(int amount)
    {
        // Takes as many amounts as there are counters, whichever of them they come from: with
        // three counters, a fourth amount is dropped.
        if (++_counter > Counters.Count)
            return;

        CurrentMoney += amount;
        // Keeps the inherited target level with the sum, so that CustomEndCalculate can end on it
        // before the total is counted.
        TargetValue += amount;
        CurrentMoneyChanged?.Invoke(CurrentMoney);
    }

    private void CountTotal()
    {
        if (_started)
            return;

        _started = true;
        CalculateValues(CurrentMoney);
    }
}
