/*
 * Waits for EndCalculate of one counter and then starts CalculateToZero on each counter in the
 * list. The flag is not reset, so later endings do nothing.
 */
namespace LastLift.Core;

/// <summary>Counts its counters back to zero, once, when another counter has ended.</summary>
public sealed class CalculateToZeroCounters : Component
{
    private bool _counted;

    public required IReadOnlyList<SmoothlyCounter> CountersNeedToZero { get; init; }
    public required SmoothlyCounter NeedToStartAfterCounterEndCalculate { get; init; }

    protected override void OnCreated() => NeedToStartAfterCounterEndCalculate.EndCalculate += CountDown;

    protected override void OnDestroyed() => NeedToStartAfterCounterEndCalculate.EndCalculate -= CountDown;

    private void CountDown()
    {
        if (_counted)
            return;

        // Set before the loop, so an EndCalculate raised while the counters are being started
        // finds it already set.
        _counted = true;
        foreach (var counter in CountersNeedToZero)
            counter.CalculateToZero();
    }
}
