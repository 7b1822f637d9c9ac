/*
 * Follows a cooldown from its start to its end through the label and the callbacks, which note
 * what they hear in a shared list. Each test opens a scene with a timer and its display, saves the
 * purchase time to start the count, and runs the game.
 */
namespace LastLift.Game.Tests;

public sealed class CooldownTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Label _label = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(8, "08h 00m 00s", "07h 59m 59s")]
    [InlineData(25, "25h 00m 00s", "24h 59m 59s")]
    public void Starting_a_cooldown_counts_its_whole_hours_down(float hours, string first, string second)
    {
        var timer = Open(hours);
        Assert.Equal(["nothing to count"], _heard);

        timer.SavePurchasedTime();
        Assert.Equal(first, _label.Text);
        _game.Run(1.1f);

        Assert.Equal(second, _label.Text);
    }

    [Fact]
    public void The_end_is_reported_once_and_a_cooldown_runs_out_while_the_game_is_closed()
    {
        // The delay is in hours, so 3.5f / 3600 is 3.5 seconds, well within the six that are run.
        Open(hours: 3.5f / 3600).SavePurchasedTime();
        _game.Run(6);
        Assert.Equal(["nothing to count", "started", "ended"], _heard);
        Assert.Equal("00h 00m 01s", _label.Text);

        // A time reaches storage with the next whole number.
        MyPlayerSettings.AddMoney(1);
        _game.Restart(after: TimeSpan.FromHours(3));

        // A new timer reads the stored start with its own delay: 2 hours less the 3 that passed
        // leaves -3600 seconds, give or take 32.
        Assert.Equal(-3600, new AdsTimer { ShowDelayInHours = 2 }.GetRemainingTimeInSeconds(), 32.0);
    }

    private AdsTimer Open(float hours)
    {
        var timer = new AdsTimer { ShowDelayInHours = hours };
        _game.OpenScene(scene => scene.Add(new AdsRemainingTime
        {
            AdsTimer = scene.Add(timer),
            Text = _label,
            CoroutineRunner = scene.Add(new CoroutineRunner()),
            StartTimer = () => _heard.Add("started"),
            EndTimer = () => _heard.Add("nothing to count"),
        }).TimeEnded += () => _heard.Add("ended"));
        return timer;
    }
}
