/*
 * Counts down from two hours in one-second steps while enabled, raising TimeChange before each
 * wait. Disabling stops the routine but keeps CurrentDateTime, so enabling carries on from there.
 */
namespace LastLift.Meta;

/// <summary>The VIP offer's countdown, only for show: it starts over in each scene and before it runs out.</summary>
public sealed class VeiderTimer : Behaviour
{
    private static readonly DateTime _defaultDataTime = DateTime.MinValue.AddHours(2);
    private static readonly DateTime _twoSecondDateTime = DateTime.MinValue.AddSeconds(2);

    private Routine? _timer;

    public event Action<DateTime>? TimeChange;

    public DateTime CurrentDateTime { get; private set; } = _defaultDataTime;

    protected override void OnEnabled() => _timer = Run(CountDown());

    protected override void OnDisabled() => _timer?.Stop();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            TimeChange?.Invoke(CurrentDateTime);
            yield return Wait.Seconds(1);
            // The reset precedes the subtraction: 0:00:01 is followed by 1:59:59, and AddSeconds
            // never goes below DateTime.MinValue, which would throw.
            if (CurrentDateTime < _twoSecondDateTime)
                CurrentDateTime = _defaultDataTime;
            CurrentDateTime = CurrentDateTime.AddSeconds(-1);
        }
    }
}
