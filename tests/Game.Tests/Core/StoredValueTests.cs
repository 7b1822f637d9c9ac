/*
 * Checks that stored values which parse but lie outside their range, or are of the wrong kind,
 * never reach the game as they are. Each test plants a bad value, reads it through the normal
 * loaders and expects a usable one in its place, with a message in game.Messages to name it.
 * Reading must not repair the store: the odd value stays there until the game itself writes a new
 * one. The later tests follow such values through the wheel, the daily calendar and the reminders.
 */
using System.Text.Json;

namespace LastLift.Game.Tests;

/// <summary>Values that parse but make no sense, as a disk fault, a hand edit or an older copy can leave them.</summary>
public sealed class StoredValueTests
{
    // Stands in a row for the highest upgrade level of a stat, which the content sets.
    private const int TopStatLevel = -100;

    /// <summary>
    /// There are two ways back to a sound value. A number that names nothing gives the caller's
    /// default, as 99 gives -1, while one beyond a limit gives that limit, as int.MaxValue gives
    /// MostCount and 5000 gives the top level.
    /// </summary>
    [Theory]
    [InlineData("FortuneWheelColor", 7, 100, 100)]
    [InlineData("Weapon Try Type Number", 99, -1, -1)]
    [InlineData("DailyRewardLastDay", -1, 0, 0)]
    [InlineData("LootboxKeyCount Blue", int.MaxValue, 0, StoredKeyCatalogue.MostCount)]
    [InlineData("GunStats Gun 100 Damage", 0, 1, 1)]
    [InlineData("GunStats Gun 100 Damage", 5000, 1, TopStatLevel)]
    [InlineData("LobbyLevel", int.MinValue, 1, 1)]
    [InlineData("CurentLvl", -3, 0, 0)]
    public void A_number_out_of_its_range_reads_as_a_sound_one_named_once_and_stays_stored(
        string key, int stored, int absent, int read)
    {
        using var game = new TestGame();
        // Levels of a stat start at 1, as the row with 0 shows, so the top lies one above the
        // number of upgrades.
        var top = StoreCatalogues.GunStats.Value.LevelCounts + 1;
        // The current level lives directly in the settings store, unlike the other keys, which
        // live inside the player's record. Planting, reading and checking therefore each take one
        // of two routes.
        var direct = key == LevelSystem.CurentLvlKey;
        if (direct)
            StoredSettings.SetInt(key, stored);
        else
            SaveLoadSystem.Data.IntDictionary[key] = stored;

        int Read() => direct ? StoredSettings.GetInt(key, absent) : SaveLoadSystem.GetInt(key, absent);

        Assert.Equal(read == TopStatLevel ? top : read, Read());
        // Reads again on purpose: the assertion that follows allows a single message for the key,
        // however often it is read.
        Assert.Equal(Read(), Read());
        Assert.Single(game.Messages, message => message.Contains($"\"{key}\""));

        game.RunFrame();
        // Fetches the number past the range check, from the file itself or through GetStoredInt,
        // to show that reading did not overwrite it.
        var kept = direct
            ? JsonElement.Parse(game.Folder.Read(SettingsStore.FileName)!).GetProperty(key).GetInt32()
            : SaveLoadSystem.Data.GetStoredInt(key, 0);
        Assert.Equal(stored, kept);
    }

    [Fact]
    public void A_time_stamp_far_ahead_reads_as_the_present_and_a_share_beyond_the_whole_as_the_whole()
    {
        using var game = new TestGame();
        SaveLoadSystem.Data.SetFloat("DailyRewardLastTime", 3e38f);
        SaveLoadSystem.Data.SetFloat("BoxFillingPercentages", 7.5f);
        // An hour ahead is still accepted and comes back unchanged, so only the other two values
        // are reported.
        SaveLoadSystem.Data.SetFloat("BlueLootbox AdsTimer", SaveLoadSystem.StampOfNow + 3600);

        Assert.Equal(SaveLoadSystem.StampOfNow, SaveLoadSystem.LoadLastDailyRewardTime());
        Assert.Equal(1, SaveLoadSystem.LoadBoxFillerPercentages(0));
        Assert.Equal(SaveLoadSystem.StampOfNow + 3600, SaveLoadSystem.LoadAdsTimerLastClickTime("BlueLootbox", 0));
        Assert.Equal(2, game.Messages.Count(message => message.Contains("makes no sense")));
    }

    [Fact]
    public void A_wheel_colour_that_names_none_shows_the_first_colours_wheel_and_its_free_spin_pays()
    {
        using var game = new TestGame();
        var tables = WheelTables.File.Value;
        game.SkipGreetings();
        SaveLoadSystem.AddFreeSpin(1);
        SaveLoadSystem.SetInt("FortuneWheelColor", 7);
        // A weight this large makes the first piece of the first set the practically certain
        // winner, so the prize can be known in advance.
        tables.Sets[0].WheelPiece[0].Chance = 1e9f;
        var money = MyPlayerSettings.Money;

        for (var visit = 0; visit < 2; visit++)
            game.OpenLobby(nextLevel: 8);
        game.Click("OpenWheel");
        game.Run(0.5f);
        var wheel = Stage.FindFirst<PickerWheel>()!;
        Assert.Equal(AdsWheelColor.Green, wheel.CurrentColor);
        // The wheel shows green, but the stored 7 is left as it was.
        Assert.Equal(7, SaveLoadSystem.Data.IntDictionary["FortuneWheelColor"]);

        var prize = wheel.WheelPieces[0].Amount;
        game.Click("LuckyWheel/Spin");
        game.RunUntil(() => !wheel.IsSpinning);
        // The prize is paid only some time after the wheel has stopped, so the test waits out
        // WinSeconds and a little more.
        game.Run(tables.WinSeconds + 0.5f);

        Assert.Equal(money + prize, MyPlayerSettings.Money);
        Assert.Equal(0, SaveLoadSystem.LoadFortuneWheelFreeSpinCount());
        Assert.Single(game.Messages, message => message.Contains("\"FortuneWheelColor\""));
    }

    [Fact]
    public void A_reward_day_before_the_first_pays_the_first_day_and_the_calendar_goes_on()
    {
        using var game = new TestGame();
        var days = DailyCalendar.Days.Value.Content;
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        game.OpenLobby(nextLevel: 5);
        // With -1 as the last day taken, the loop below must pay the first calendar day and then
        // the second.
        SaveLoadSystem.SaveLastDailyRewardDay(-1);

        foreach (var day in days[..2])
        {
            // 25 hours take the clock past a full day, so that the next reward is due on each
            // round.
            game.Restart(TimeSpan.FromHours(25));
            PushReactionHandler.Required.NotifyReactionWasHandled();
            game.OpenLobby(nextLevel: 5);
            game.Run(0.5f);
            // Taken once the lobby is open, so the differences below hold the claim alone. The
            // currency that the day does not pay must differ by 0.
            var before = (MyPlayerSettings.Money, MyPlayerSettings.Gems);

            game.Click("Daily/Claim");
            game.Run(3);

            Assert.Equal(day.Type == DailyRewardType.Money ? day.Reward : 0, MyPlayerSettings.Money - before.Money);
            Assert.Equal(day.Type == DailyRewardType.Gems ? day.Reward : 0, MyPlayerSettings.Gems - before.Gems);
        }

        Assert.Contains(game.Messages, message => message.Contains("\"DailyRewardLastDay\""));
    }

    [Fact]
    public void A_schedule_with_a_repeat_too_long_to_add_is_set_aside_and_the_reminders_are_scheduled_afresh()
    {
        // The repeat is the longest span that TimeSpan can hold. It parses without complaint, and
        // only adding it to a date overflows.
        const string schedule = """
            [{"id": 1, "title": "Back", "text": "Come", "fireTime": "2020-01-01T00:00:00",
              "repeat": "10675199.02:48:05.4775807"}]
            """;
        var folder = new MemoryFolder { Files = { ["notifications.json"] = schedule } };
        using var game = new TestGame(folder: folder);
        game.Run(0.5f);

        var reminders = Reminders.File.Value.Data;
        Assert.All(reminders, reminder => Assert.Equal(
            NotificationStatus.Scheduled, Outside.Services.Notifications.StatusOf(reminder.Id)));
        Assert.Equal(schedule, game.Folder.Read("notifications.json.damaged-1"));
        Assert.Contains("\"id\": 1,", game.Folder.Read("notifications.json"));
        Assert.Contains(game.Messages, message => message.StartsWith("notifications.json cannot be used"));
    }

    [Fact]
    public void A_value_not_of_its_kind_reads_as_absent_and_is_stored_again_until_it_is_written_over()
    {
        // None of the three fits its list: 2.5 and 1e12 are no ints, and "half" is no number. The
        // valid 4 beside them must still load.
        const string record = """
            {"IntDictionary":{"keys":["money","Gems","Rocket"],"values":[2.5,1e12,4]},
            "FloatDictionary":{"keys":["BoxFillingPercentages"],"values":["half"]},
            "StringDictionary":{"keys":[],"values":[]}}
            """;
        var folder = new MemoryFolder();
        folder.Replace(SettingsStore.FileName, JsonSerializer.Serialize(new { SaveKey = record }));
        using var game = new TestGame(folder: folder);

        Assert.Equal((0, 0, 4), (MyPlayerSettings.Money, MyPlayerSettings.Gems, MyPlayerSettings.Rocket));
        Assert.Equal(0.25f, SaveLoadSystem.LoadBoxFillerPercentages(0.25f));
        Assert.Equal(3, game.Messages.Count(message => message.Contains("not of its kind")));
        // Writing gems replaces 1e12 for good. The messages are then cleared so that the count
        // after the restart covers the new launch only, in which two odd values remain.
        MyPlayerSettings.Gems = 30;
        game.Messages.Clear();
        game.Restart();

        Assert.Equal(30, MyPlayerSettings.Gems);
        var stored = StoredSettings.GetString(PlayerProgressLoader.SaveKey);
        Assert.Contains("2.5", stored);
        Assert.Contains("\"half\"", stored);
        Assert.DoesNotContain("1e12", stored);
        Assert.Equal(2, game.Messages.Count(message => message.Contains("not of its kind")));
    }
}
