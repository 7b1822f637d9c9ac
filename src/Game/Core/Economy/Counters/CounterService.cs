/*
 * Counts up to a top value and, if asked, back down and up again, publishing each step through
 * CounterResult. CountTo and CountBack hand over through two flags: a run raises one at its end,
 * and the subscription to it starts the opposite run. Both runs share the current value, limits,
 * step and delay held in the fields.
 */
using R3;

namespace Veravi.Core;

/// <summary>Swings a number between two values in steps, until it is cancelled or its owner is destroyed.</summary>
public sealed class CounterService(Behaviour owner)
{
    private readonly ReactiveProperty<bool> _needCountTo = new(false);
    private readonly ReactiveProperty<bool> _needCountBack = new(false);
    private readonly CancellationTokenSource _cts = new();
    private int _toReverseValue;
    private int _fromReverseValue;
    private int _resultReverseValue;
    private int _interReverseValue;
    private float _delayReverse;
    private int _step;

    public ReactiveProperty<int> CounterResult { get; } = new(0);

    /// <param name="inter">When above 0, where the way down turns, in place of <paramref name="from"/>.</param>
    public void CountFromToAndReverse(int from, int to, int step, bool needBackCount, int inter, float delay)
    {
        (_fromReverseValue, _toReverseValue, _interReverseValue) = (from, to, inter);
        (_step, _delayReverse, _resultReverseValue) = (step, delay, from);
        _ = CountTo(needBackCount);
        // A new subscription first receives the current value; Skip(1) drops it, so only a later
        // change starts a run.
        _needCountBack.Skip(1).Subscribe(NeedBack).RegisterTo(_cts.Token);
        _needCountTo.Skip(1).Subscribe(NeedForward).RegisterTo(_cts.Token);
    }

    public async Job CountTo(bool circled)
    {
        // Lowered so that raising it at the top counts as a change; a ReactiveProperty does not
        // notify when set to the value it holds.
        _needCountBack.Value = false;
        while (_resultReverseValue < _toReverseValue)
        {
            await owner.Delay(_delayReverse, _cts.Token);
            // Clamped to land exactly on the top. From 0 to 10 by 4, turning at 5, gives 4, 8, 10,
            // then 6, 5, then 9, 10.
            CounterResult.Value = _resultReverseValue = Math.Min(_resultReverseValue + _step, _toReverseValue);
            if (_resultReverseValue == _toReverseValue && circled)
                _needCountBack.Value = true;
        }
    }

    public async Job CountBack(bool circled)
    {
        _needCountTo.Value = false;
        // If this is not below the top, the loop has nothing to count and the swing ends there.
        var turningValue = _interReverseValue > 0 ? _interReverseValue : _fromReverseValue;
        while (_resultReverseValue > turningValue)
        {
            await owner.Delay(_delayReverse, _cts.Token);
            CounterResult.Value = _resultReverseValue = Math.Max(_resultReverseValue - _step, turningValue);
            if (_resultReverseValue == turningValue && circled)
                _needCountTo.Value = true;
        }
    }

    public void NeedForward(bool flag)
    {
        if (flag)
            _ = CountTo(circled: true);
    }

    public void NeedBack(bool flag)
    {
        if (flag)
            _ = CountBack(circled: true);
    }

    /// <summary>
    /// Final for this instance: the token source is not renewed, and both subscriptions end with
    /// it.
    /// </summary>
    public void Cancel() => _cts.Cancel();
}
