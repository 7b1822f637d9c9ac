/*
 * Tests the slow motion that is shared by the whole game: its span, time scale and events, and how
 * it gets on with the pause and the end of a level. The survivors are held at mid, so the level
 * does not finish by itself while time is measured.
 */
namespace LastLift.Game.Tests;

public sealed class SlowMotionTests : IDisposable
{
    private readonly TestLevel _level = new(file => TestLevel.HoldingAt(file, 1, Signals.End));

    private static SlowMotionManager Slow => SlowMotionManager.Required;

    private TestGame Game => _level.Game;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void A_restart_begins_the_span_anew_and_a_stop_brings_the_defaults_back()
    {
        var (starts, stops) = (0, 0);
        Slow.Started += () => starts++;
        Slow.Stopped += () => stops++;

        Slow.StartSlowMotion(manualDuration: 4, manualTimeScale: 0.25f);
        Game.Run(3);
        // One second of the first span is left here, yet the restart gives four full seconds
        // again. The step shrinks with the scale: 0.02 × 0.5 = 0.01.
        Slow.StartSlowMotionScale(0.5f);
        Assert.Equal((0.5f, 0.01f), (Time.Scale, Time.Step));
        Assert.Equal(4, Game.RunUntil(() => !Slow.IsSlowed), 0.05f);
        Assert.Equal((2, 1, 1, 0.02f), (starts, stops, Time.Scale, Time.Step));

        // Without arguments the scale is 0.6 for five seconds, so nothing of the earlier span may
        // linger.
        Slow.StartSlowMotion();
        Assert.Equal(0.6f, Time.Scale);
        Assert.Equal(5, Game.RunUntil(() => !Slow.IsSlowed), 0.05f);
    }

    /// <summary>
    /// The span of one second runs out while the game is paused. Restoring the normal scale then
    /// would unpause it, so zero has to stay.
    /// </summary>
    [Fact]
    public void Running_out_under_the_pause_window_does_not_set_the_game_going()
    {
        Slow.StartSlowMotion(manualDuration: 1, manualTimeScale: 0.5f);
        Game.Click("Pause");

        Game.Run(3);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_finisher_lasts_until_the_end_after_which_nothing_slows()
    {
        Slow.FinisherSlowMotion();
        // Eleven seconds is more than twice the default span, so this slowdown does not run out,
        // and the checked stop leaves it alone too.
        Game.Run(11);
        Slow.StopSlowMotionCheckFinishedSlowMo();
        Assert.Equal(0.3f, Time.Scale);

        _level.Manager.End(true);
        Slow.StartSlowMotion();

        Assert.Equal((1, false), (Time.Scale, Slow.IsSlowed));
    }
}
