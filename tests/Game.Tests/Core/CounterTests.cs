/*
 * Checks the counters that roll a number into the label on their own node, and the teaser that
 * flickers between multiples of a reward. Each test gets a fresh game, and the constructor adopts
 * an empty screen into an opened scene before counters are added to it. A test starts a count,
 * advances game time with Run or RunUntil, then reads the recorded steps, the value or the label.
 */
using LastLift.Content;

namespace LastLift.Game.Tests;

public sealed class CounterTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly UiRect _screen = UiLayer.Create("Screen");

    public CounterTests() => _game.OpenScene(scene => scene.Adopt(_screen));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_count_slows_down_towards_its_target_and_its_follower_waits_for_it()
    {
        var first = Add(new Counter());
        var second = Add(new Counter { NotStartCalculateBeforeThisCounterEndCalculate = first });
        List<int> steps = [];
        first.Calculating += steps.Add;
        second.Calculating += steps.Add;

        second.CountTo(2);
        first.CountTo(1234, "/2000");
        _game.Run(6);

        // From 700 the steps shrink: 200 up to 1100, then 70, 20, 5 and finally 1, where
        // Range(1226, 9) ends on 1234. The follower's 1 and 2 come last although its CountTo was
        // called first.
        Assert.Equal([700, 900, 1100, 1170, 1190, 1210, 1215, 1220, 1225, .. Enumerable.Range(1226, 9), 1, 2], steps);
        Assert.Equal("1234/2000", first.Get<Label>()!.Text);
    }

    [Fact]
    public void An_ended_counter_counts_down_but_never_up_again()
    {
        var counter = Add(new Counter());
        counter.SkipCounting(20);
        counter.CountTo(6000);
        _game.Run(0.6f);
        counter.CountTo(7000);
        _game.Run(0.6f);
        // The count to 6000 has ended by the time 7000 is asked for, so the second call leaves the
        // value alone.
        Assert.Equal(6000, counter.CurrentValue);

        var trigger = Add(new CountingGate());
        _screen.Add(new CalculateToZeroCounters
        {
            CountersNeedToZero = [counter],
            NeedToStartAfterCounterEndCalculate = trigger,
        });
        trigger.Open();
        _game.Run(0.7f);
        Assert.Equal("0", counter.Get<Label>()!.Text);
    }

    [Fact]
    public void A_teaser_swings_between_twice_and_three_times_the_reward_until_it_is_clicked()
    {
        var reward = Add(new MoneyLevelReward { Counters = [], StartCalculateAfterThisCounter = Add(new Counter()) });
        reward.MoneyCountReactive.Value = 100;
        var label = _screen.AddButton("Take", "", Place.Sized(300, 140)).Label;
        label.Node.Add(new MoneyRewardCounter { MoneyLevelReward = reward });

        foreach (var amount in new[] { "300", "200", "300" })
            _game.RunUntil(() => label.Text == amount, mostSeconds: 0.3f);
        _game.Click("Take");
        _game.Run(0.25f);

        Assert.Equal("300", label.Text);
    }

    /// <summary>
    /// Gives each counter a text node of its own, so that two counters do not share a label.
    /// </summary>
    private T Add<T>(T counter) where T : SmoothlyCounter => _screen.AddText("", Place.Fill).Node.Add(counter);

    private sealed class Counter : SmoothlyCounter
    {
        public void CountTo(int target, string suffix = "") => CalculateValues(target, addingString: suffix);
    }
}
