namespace LastLift.Core;

/// <summary>Counts the money that another counter's number is worth.</summary>
public sealed class MoneyCounter : SmoothlyCounter
{
    private int _currentTimeCalculate;

    public required SmoothlyCounter Counter { get; init; }

    /// <summary>Its end starts the count; without one, the count runs beside <see cref="Counter"/>.</summary>
    public SmoothlyCounter? CounterToStart { get; init; }

    public int Multiplier { get; init; } = 5;
    public int MaxTimeStartCaculate { get; init; } = 2;
    public int Multipliyer => Multiplier;

    /// <summary>What it is going to count to.</summary>
    public int Worth => Counter.TargetValue * Multiplier;

    protected override void OnCreated()
    {
        if (CounterToStart is null)
            Counter.OnCalculateValues += _ => CalculateValues(Worth);
        else
            CounterToStart.EndCalculate += CountIfAllowed;
    }

    private void CountIfAllowed()
    {
        if (_currentTimeCalculate >= MaxTimeStartCaculate)
            return;

        _currentTimeCalculate++;
        CalculateValues(Worth);
    }
}
