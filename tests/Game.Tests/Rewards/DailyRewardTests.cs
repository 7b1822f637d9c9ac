/*
 * Checks when the daily calendar is offered and what a claim pays, by clicking through the lobby.
 * Both tests return to the game through ComeBack, which restarts it after an absence and opens the
 * lobby, and then use IsOffered to see whether the calendar shows. The constructor marks the GDRP
 * window as shown before a lobby opens.
 */
namespace LastLift.Game.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private readonly TestGame _game = new();

    public DailyRewardTests() => SaveLoadSystem.SaveGDRPWindowWasShowed();

    private static DailyRewardContent[] Days => DailyCalendar.Days.Value.Content;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_calendar_waits_for_a_second_launch_then_an_hour_then_a_day_and_gains_nothing_from_a_clock_set_back()
    {
        _game.OpenLobby(nextLevel: 5);
        Assert.False(IsOffered());

        (int Minutes, bool Offered)[] returns =
            [(0, true), (59, false), (2, true), (61, false), (-3000, false), (3000 + 1378, false), (2, true)];
        // Minutes add up since the last claim: 59 + 2 passes the hour, then 61 - 3000 + 4378 =
        // 1439 is one minute short of a day and the last 2 pass it.
        foreach (var (minutes, offered) in returns)
        {
            ComeBack(TimeSpan.FromMinutes(minutes));
            Assert.Equal((minutes, offered), (minutes, IsOffered()));
            if (offered)
                _game.Click("Daily/Claim");
        }
    }

    [Fact]
    public void Each_day_is_paid_once_however_fast_the_clicks_and_the_week_starts_again()
    {
        foreach (var day in Days.Append(Days[0]))
        {
            ComeBack(TimeSpan.FromHours(25));
            var before = Holdings(day);
            _game.Click("Daily/Claim");
            // The position is kept so that the taps land there whether or not the button still
            // takes them.
            var claim = Glance.Find("Daily/Claim")[0].OnCanvas.Centre;
            for (var click = 0; click < 20; click++)
                _game.Finger.Tap(claim);
            _game.Run(3);

            Assert.Equal(Math.Max(1, day.Reward), Holdings(day) - before);
            Assert.False(IsOffered());
        }

        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 6, 0],
            _game.Events("daily_reward").Select(sent => sent.GetProperty("last_reward_day").GetInt32()));
    }

    private static int Holdings(DailyRewardContent day) => day.Type switch
    {
        DailyRewardType.Money => MyPlayerSettings.Money,
        DailyRewardType.Gems => MyPlayerSettings.Gems,
        _ => SaveLoadSystem.LoadLootboxKeyCount(day.Color),
    };

    private bool IsOffered()
    {
        _game.Run(0.5f);
        return Glance.Sees("Daily");
    }

    private void ComeBack(TimeSpan after)
    {
        _game.Restart(after);
        // A long absence can leave a reminder gift pending, which the lobby would show too.
        PushReactionHandler.Required.NotifyReactionWasHandled();
        _game.OpenLobby(nextLevel: 5);
    }
}
