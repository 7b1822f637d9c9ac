/*
 * Checks the timing, looping, easing and stopping of tweens on a single node. The tests step the
 * world for a known time, then compare the node's position or scale with a value worked out by
 * hand. _calls records completions, though the sequence test adds up scales in it instead.
 */
namespace LastLift.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Node _node = Stage.Spawn(new Node("Mover"));
    private int _calls;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_then_is_and_can_come_back()
    {
        _node.MoveTo(new Vector3(10, 0, 0), 1).After(1).Eased(Ease.Linear).Looped(2, backAndForth: true)
            .WhenDone(() => _calls++);
        _world.Run(0.5f);
        // Moved during the delay, the node starts from 2. At 1.5 s the tween is half way through
        // its first second: 2 + (10 - 2) / 2 = 6.
        _node.Position = new Vector3(2, 0, 0);

        _world.Run(1);
        Assert.Equal(6, _node.Position.X, tolerance: 0.01f);
        _world.Run(3);
        Assert.Equal((2, 1), (_node.Position.X, _calls));
    }

    [Fact]
    public void An_unscaled_sequence_repeats_its_steps_in_order_through_a_pause()
    {
        Time.Scale = 0;
        var sequence = _node.Sequence()
            .Then(_node.ScaleTo(2, 0.5f).WhenDone(() => _calls += (int)_node.LocalScale.X))
            .Pause(0.25f)
            .Then(_node.ScaleTo(1, 0.25f))
            .Looped(3)
            .Unscaled();

        Assert.Equal(3, _world.RunUntil(() => !sequence.IsPlaying), tolerance: 0.02f);
        Assert.Equal((6, 1), (_calls, _node.LocalScale.X));
    }

    [Fact]
    public void Every_ease_but_the_linear_one_bends_the_way_that_its_name_says()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Linear))
        {
            // The sample lies before the middle, where an ease that starts slowly is still behind
            // the straight line even if it catches up later. A new ease must lead or lag here by
            // more than 0.05.
            var lead = ease.At(0.35f) - 0.35f;
            var startsFast = $"{ease}".StartsWith("Out", StringComparison.Ordinal);
            Assert.True(startsFast ? lead > 0.05f : lead < -0.05f, $"{ease} leads by {lead}.");
            Assert.Equal(1, ease.At(0.99999f), tolerance: 0.001f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_stopped_or_loses_its_node_never_completes(bool destroy)
    {
        _node.ScaleTo(2, 1).WhenDone(() => _calls++);
        _world.Run(0.5f);

        if (destroy)
            _node.Destroy();
        else
            _node.StopTweens();
        // Runs past the moment at 1 s when the tween would have completed.
        _world.Run(1);

        Assert.Equal(0, _calls);
    }
}
