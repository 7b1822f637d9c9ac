/*
 * Starts a to-and-fro count in CounterService for every amount that MoneyCountReactive delivers,
 * and writes the results into the label. Both subscriptions hang on one token, so Cancel ends them
 * together with the service's count. A click on a button above the node and the destruction of
 * this behaviour both lead there.
 */
using R3;

namespace LastLift.Core;

/// <summary>
/// Swings the label on its node between two multiples of the level's reward until its button is clicked.
/// </summary>
public sealed class MoneyRewardCounter : Behaviour
{
    private readonly CancellationTokenSource _cts = new();
    private readonly CounterService _cs;

    public MoneyRewardCounter() => _cs = new CounterService(this);

    public required MoneyLevelReward MoneyLevelReward { get; init; }
    public int MaxMultiplier { get; init; } = 3;
    public int AverageMultiplier { get; init; } = 2;
    public int StepStart { get; init; } = 100;
    public int StepStop { get; init; } = 250;
    public float RefreshDelay { get; init; } = 0.2f;

    public void Cancel()
    {
        _cts.Cancel();
        _cs.Cancel();
    }

    protected override void OnStarted()
    {
        var text = Node.Require<Label>();
        Node.GetAbove<Button>()?.Clicked += Cancel;
        // A ReactiveProperty hands its current value to a new subscriber, so Swing runs at once
        // and again on each change.
        MoneyLevelReward.MoneyCountReactive.Subscribe(Swing).RegisterTo(_cts.Token);
        _cs.CounterResult.Skip(1).Subscribe(value => text.Text = $"{value}").RegisterTo(_cts.Token);
    }

    protected override void OnDestroyed() => Cancel();

    /// <summary>
    /// With the default multipliers, a reward of 300 swings between 600 and 900.
    /// </summary>
    private void Swing(int money) => _cs.CountFromToAndReverse(
        money * AverageMultiplier,
        money * MaxMultiplier,
        Rng.Range(StepStart, StepStop),
        needBackCount: true,
        inter: 0,
        RefreshDelay);
}
