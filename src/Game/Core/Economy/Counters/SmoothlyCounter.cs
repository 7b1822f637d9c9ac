/*
 * Runs a count in two stages. CalculateValues stores the target and starts Count, which waits for
 * its turn and the start delay and announces the distance; StepTo then moves CurrentValue to the
 * target, showing each step, and raises EndCalculate if asked to. CustomEndCalculate goes straight
 * to the end, while SkipCounting makes the stepping jump. Other counters and displays hang on the
 * events, so the order in which these are raised matters.
 */
namespace LastLift.Core;

/// <summary>
/// Counts the label on its node towards a target in shrinking steps. Counters can wait for one another.
/// </summary>
public abstract class SmoothlyCounter : Behaviour
{
    private const float DownwardSlowness = 4;

    private readonly CancellationTokenSource _calculateValuesCancellationToken = new();
    private float _delayInSecondsBetweenCount = 0.2f;
    /// <summary>
    /// True only while Count is waiting or announcing; it is false again once StepTo has reached
    /// its first pause.
    /// </summary>
    private bool isCalculate;
    private bool _skipped;
    private bool _calculateEnded;
    private bool _valuesCalculatedEventWas;
    private bool _canStartCounting;

    /// <summary>Announces how far a count is about to go.</summary>
    public event Action<int>? OnCalculateValues;

    public event Action<int>? OnCalculateValuesDown;
    public event Action<int>? Calculating;
    public event Action? EndCalculate;

    public float DelayInSecondsBetweenCount
    {
        get => _delayInSecondsBetweenCount;
        init => _delayInSecondsBetweenCount = value;
    }

    public Animator? Animator { get; init; }
    public float StartDelayInSeconds { get; init; } = 0.5f;
    public Speaker? Source { get; init; }
    public float PitchAdder { get; init; } = 0.02f;
    public SmoothlyCounter? NotStartCalculateBeforeThisCounterEndCalculate { get; init; }
    public bool FillText { get; init; } = true;
    public int CurrentValue { get; private set; }
    public int TargetValue { get; protected set; }

    public void CalculateToZero()
    {
        Source?.Pitch = 1;
        CalculateValues(0, CurrentValue);
    }

    /// <summary>Ends the counter at once, on its target.</summary>
    public void CustomEndCalculate()
    {
        if (_calculateEnded)
            return;

        if (isCalculate)
            _calculateValuesCancellationToken.Cancel();
        // Listeners that add up amounts still need one when no count has announced it, and need it
        // before the end: MoneyLevelReward sums on the first event and starts its total on the
        // second.
        if (!_valuesCalculatedEventWas)
            OnCalculateValues?.Invoke(TargetValue);

        EndCalculate?.Invoke();
        Show(TargetValue);
        _calculateEnded = true;
    }

    public void SkipCounting(float speedUpMultipliyer)
    {
        if (speedUpMultipliyer == 0 || _skipped)
            return;

        // The flag makes the next step of a running count land on the target. The shorter pause,
        // 0.2 / 20 = 0.01 seconds for instance, applies to counts that begin stepping afterwards.
        _skipped = true;
        _delayInSecondsBetweenCount /= speedUpMultipliyer;
    }

    /// <summary>
    /// Each step is smaller than what remains, or equal to it at 1, so a count cannot overshoot:
    /// 120 goes to 50, 30, 25 and so on down to 10, then by ones. An override must return more than
    /// 0 while anything remains, or StepTo never finishes.
    /// </summary>
    public virtual int GetAddedValue(int remainToCount) => remainToCount switch
    {
        > 5000 => 2000,
        > 1000 => 700,
        > 600 => 400,
        > 300 => 200,
        > 100 => 70,
        > 40 => 20,
        > 10 => 5,
        > 0 => 1,
        _ => 0,
    };

    /// <param name="endCalculate">Whether reaching the target ends the counter, which then counts up no more.</param>
    /// <param name="addingString">Follows the final number.</param>
    protected void CalculateValues(
        int targetValue, int startValue = 0, bool endCalculate = true, string addingString = "")
    {
        // An ended counter refuses to count up again, but may still count down, as CalculateToZero
        // does.
        if (targetValue > startValue && _calculateEnded)
            return;

        TargetValue = targetValue;
        if (isCalculate)
            _calculateValuesCancellationToken.Cancel();

        _ = Count(targetValue, startValue, endCalculate, addingString);
    }

    protected void Show(int value, string suffix = "")
    {
        if (FillText)
            Node.Require<Label>().Text = $"{value}{suffix}";
    }

    protected override void OnCreated() =>
        NotStartCalculateBeforeThisCounterEndCalculate?.EndCalculate += AllowCounting;

    protected override void OnDestroyed() =>
        NotStartCalculateBeforeThisCounterEndCalculate?.EndCalculate -= AllowCounting;

    private void AllowCounting() => _canStartCounting = true;

    private async Job Count(int target, int start, bool ends, string suffix)
    {
        isCalculate = true;
        // The permission stays set once given, so a count that starts after the other counter's
        // end does not wait for it.
        if (NotStartCalculateBeforeThisCounterEndCalculate is not null)
            await Delay(Wait.Until(() => _canStartCounting), _calculateValuesCancellationToken.Token);
        await Delay(StartDelayInSeconds);

        var amount = Math.Abs(target - start);
        OnCalculateValues?.Invoke(amount);
        if (target < start)
            OnCalculateValuesDown?.Invoke(amount);

        _ = StepTo(target, start, ends, suffix);
        isCalculate = false;
        _valuesCalculatedEventWas = true;
    }

    private async Job StepTo(int target, int start, bool ends, string suffix)
    {
        var direction = Math.Sign(target - start);
        var pause = _delayInSecondsBetweenCount * (direction < 0 ? DownwardSlowness : 1);
        CurrentValue = start;
        // Multiplying by the direction lets one test serve both ways: from 50 down to 0 it gives
        // (0 - 50) * -1 = 50, and 0 on arrival. When start equals target the direction is 0, so
        // the loop is passed over and the target shown at once.
        while ((target - CurrentValue) * direction > 0)
        {
            Show(CurrentValue);
            var step = direction * GetAddedValue(Math.Abs(target - CurrentValue));
            CurrentValue = _skipped ? target : CurrentValue + step;
            AnnounceStep();
            await Delay(pause);
        }

        Show(target, suffix);
        if (!ends)
            return;

        EndCalculate?.Invoke();
        _calculateEnded = true;
    }

    private void AnnounceStep()
    {
        Animator?.Fire("Scale");
        Calculating?.Invoke(CurrentValue);
        Source?.PlayOnce();
        Source?.Pitch += PitchAdder;
    }
}
