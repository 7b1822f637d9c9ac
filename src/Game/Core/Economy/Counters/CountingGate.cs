namespace LastLift.Core;

/// <summary>
/// The head of a chain of counters: they take their targets early and stand still until it is opened.
/// </summary>
public sealed class CountingGate : SmoothlyCounter
{
    public CountingGate() => FillText = false;

    public void Open() => CustomEndCalculate();
}
