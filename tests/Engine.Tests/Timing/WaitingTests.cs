/*
 * Checks which clock routines, jobs and delayed calls wait on, and what ends them early. Each wait
 * adds its word to _done when it finishes, so the list shows both what survived and in which
 * order. Because the TestWorld asserts on disposal that no error is left, a wait that is cut short
 * must also end without logging one.
 */
namespace LastLift.Engine.Tests;

public sealed class WaitingTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in the order written, so the world above exists before this node is
    /// spawned into it.
    /// </summary>
    private readonly Waiter _owner = Stage.Spawn(new Node("Owner").Add(new Waiter()));
    private readonly List<string> _done = [];

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(0.5f, false, 2)]
    [InlineData(0.5f, true, 1)]
    [InlineData(0, true, 1)]
    public void Slow_motion_stretches_game_time_but_not_real_time(float scale, bool real, float expected)
    {
        Time.Scale = scale;
        _owner.Run(Routine(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        // One game second at half speed takes two real ones, while a real second passes even at a
        // scale of 0.
        Assert.Equal(expected, _world.RunUntil(() => _done.Count > 0), tolerance: 0.01f);
    }

    [Fact]
    public void A_pause_holds_game_time_and_physics_steps()
    {
        Time.Scale = 0;
        StartOneOfEach();
        // Together with the three waits above this makes the four expected once time runs again.
        _owner.Run(Routine(Wait.Step));
        _world.Run(5);
        Assert.Empty(_done);

        Time.Scale = 1;
        _world.Run(1);
        Assert.Equal(4, _done.Count);
    }

    [Theory]
    [InlineData("deactivate", "job call")]
    [InlineData("disable", "routine job call")]
    [InlineData("destroy", "")]
    [InlineData("cancel", "routine")]
    public void Each_kind_of_wait_ends_with_what_it_is_tied_to(string action, string survivors)
    {
        using var source = new CancellationTokenSource();
        StartOneOfEach(source);

        // These two assignments run for all the actions; for the others they merely assign true.
        _owner.Node.Active = action != "deactivate";
        _owner.Enabled = action != "disable";
        if (action == "destroy")
            _owner.Node.Destroy();
        if (action == "cancel")
        {
            // The token ends only the job and CancelCalls only the call, so the routine is left.
            source.Cancel();
            _owner.CancelCalls(Call);
        }

        _world.Run(2);
        Assert.Equal(survivors, string.Join(' ', _done));
    }

    [Fact]
    public void A_job_can_await_another_and_its_exception_is_logged()
    {
        _ = Outer();
        _world.Run(2);

        Assert.Equal(["job"], _done);
        // Taking the errors is needed as well as checking them, since one left behind would fail
        // the test when the world is disposed.
        Assert.Contains("boom", Assert.Single(_world.TakeErrors()));

        async Job Outer()
        {
            await Delayed(null);
            throw new InvalidOperationException("boom");
        }
    }

    private void StartOneOfEach(CancellationTokenSource? source = null)
    {
        _owner.Run(Routine(Wait.Seconds(1)));
        _ = Delayed(source);
        _owner.CallLater(Call, 1);
    }

    private IEnumerator<Wait> Routine(Wait wait)
    {
        yield return wait;
        _done.Add("routine");
    }

    private async Job Delayed(CancellationTokenSource? source)
    {
        await _owner.Delay(1, source?.Token ?? default);
        _done.Add("job");
    }

    private void Call() => _done.Add("call");

    private sealed class Waiter : Behaviour;
}
