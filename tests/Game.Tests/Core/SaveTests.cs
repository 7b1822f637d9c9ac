/*
 * Checks how the player's record is written, read and recovered. The record is itself JSON text,
 * kept as one string under SaveKey in an outer settings file, so tests either plant such a file
 * with FolderWith before the launch or read back what the game stored. Restart stands for an
 * orderly close and Crash for a sudden one, and the difference between them shows when a change
 * reaches storage. Keys are matched by their exact text, including odd spellings and blanks, so
 * changing one would orphan values that players already have.
 */
using System.Text.Json;

namespace LastLift.Game.Tests;

public class SaveTests
{
    /// <summary>
    /// The weapon whose stored keys end in "Gun 102"; the planted and expected texts below rely on
    /// that name.
    /// </summary>
    private static readonly ShopContentTypeInformation Twin = ShopContentTypeInformation.Of(GunType.DoubleMiniGun);

    [Fact]
    public void A_record_written_by_hand_loads()
    {
        // Keys and values pair by position across the two lists, so a key added here needs its
        // value at the same place. The blanks at the start or end of some keys belong to them.
        using var game = new TestGame(folder: FolderWith("""
            {"IntDictionary":{"keys":["money","Rocket","StoreContentCell Gun 102 Selected","GunStats Gun 102 Damage",
            "NeedSaw Gun 102 "," WeaponForDailyMissionType KillHeadshot",
            " WeaponForDailyMissionTypeNumber KillHeadshot",
            "Show Item Popup ","Ads Disabled"],"values":[750,-3,1,4,1,10000,103,7,2]},
            "FloatDictionary":{"keys":["BlueLootbox AdsTimer"],"values":[1.25e8]},
            "StringDictionary":{"keys":["lastShowTime"],"values":["noon"]}}
            """));

        // The stored -3 rockets read as 0, and the grenade count, which is not in the record at
        // all, reads as its default of 1.
        Assert.Equal((750, 0, 1), (MyPlayerSettings.Money, MyPlayerSettings.Rocket, MyPlayerSettings.Granade));
        Assert.Equal(Twin, LevelSystem.Instance.GetCurrentGun()!.ShopContent);
        Assert.Equal(4, SaveLoadSystem.LoadStatsLevel(Twin, GunStatType.Damage));
        Assert.Equal("Crosshair/Heart", SaveLoadSystem.LoadWeaponForDailyMission(MissionType.KillHeadshot)!.ToString());
        // The flags do not treat odd numbers alike: 7 counts as true for the item popup, while 2
        // does not count as true for disabled advertisements.
        Assert.True(SaveLoadSystem.LoadNeedSaw(Twin) && SaveLoadSystem.LoadShowItemPopup());
        Assert.False(SaveLoadSystem.LoadAdsDisabled());
        Assert.Equal(1.25e8f, SaveLoadSystem.LoadAdsTimerLastClickTime("BlueLootbox", 0));
        Assert.Equal("noon", SaveLoadSystem.GetString("lastShowTime", ""));
    }

    [Fact]
    public void The_keys_with_odd_spellings_and_blanks_are_read_as_they_were_written()
    {
        // The content whose keys carry "Helicopter 105" in the record below.
        var ship = ShopContentTypeInformation.Of(HelicopterType.Ship);
        using var game = new TestGame(folder: FolderWith("""
            {"IntDictionary":{"keys":["DailyMissionsIntialized","LastRecievedItemIndex Blue","Have Free Spin",
            "LastLevelSavedFreeSpin","LootboxAdsCount Yellow","MissionLootboxGetted -1","DailyMissionGetted SavePeople",
            "LastCollectedItemLevel SlotMachine","RocketTutorialShowed","WeaponStatAddTutorialShowed","ShowOnce Barrel",
            "Weapon Try Type Number","Weapon Old Try Type Number","Veider Hours","Veider Minutes","Veider Seconds",
            "ItemOpened Helicopter 105","ItemForAds Helicopter 105","Saw Helicopter 105 ","FortuneWheelColor",
            "UserSessionCount","FailCount","SubBase","Granade","InAppShowCount 0"],
            "values":[1,4,1,9,6,1,1,11,1,1,1,105,100,7,8,9,1,1,1,102,3,2,5,4,13]},
            "FloatDictionary":{"keys":["BoxFillingPercentages","DailyRewardLastTime"],"values":[0.75,2.5e7]},
            "StringDictionary":{"keys":[],"values":[]}}
            """));

        // Each of these flags is stored as 1 under its own key, so a single misspelt key makes the
        // whole chain false.
        Assert.True(SaveLoadSystem.LoadDailyMissionsInitialized() && SaveLoadSystem.LoadHaveFreeSpin()
            && SaveLoadSystem.LoadDailyMissionLootboxGetted(-1)
            && SaveLoadSystem.LoadDailyMissionGetted(MissionType.SavePeople)
            && SaveLoadSystem.LoadRocketTutorialPassed() && SaveLoadSystem.LoadWeaponStatTutorialShowed()
            && SaveLoadSystem.LoadShowOnce("Barrel") && SaveLoadSystem.LoadItemOpened(ship)
            && SaveLoadSystem.LoadItemForAds(ship) && SaveLoadSystem.LoadSaw(ship));
        // This launch is one more session.
        Assert.Equal(
            (4, 9, 6, 11, 105, 100, 4, 2, 5, 4, 13),
            (SaveLoadSystem.LoadLastRecievedItemIndex(LootboxKeyColor.Blue), SaveLoadSystem.LastLevelAddFreeSpin(),
                SaveLoadSystem.LoadLootboxAdsCount(LootboxKeyColor.Yellow),
                SaveLoadSystem.LoadCollectedItemLevel(CollectedItemType.SlotMachine), SaveLoadSystem.LoadTryWeapon(),
                SaveLoadSystem.LoadOldWeapon(), SaveLoadSystem.LoadUserSessionCount(), SaveLoadSystem.LoadFailCount(),
                MyPlayerSettings.LobbySettings.GetSubLevelLobbyItem(LobbyManager.Item.Base), MyPlayerSettings.Granade,
                SaveLoadSystem.LoadInAppShowCount((InAppType)0)));
        // Hours, minutes and seconds are three separate ints, 7, 8 and 9, which are joined into
        // one time on the first day of year 1.
        Assert.Equal(new DateTime(1, 1, 1, 7, 8, 9), SaveLoadSystem.LoadVeiderDataTime(default));
        Assert.Equal(AdsWheelColor.Purple, SaveLoadSystem.LoadFortuneWheelColor());
        Assert.Equal(
            (0.75f, 2.5e7f), (SaveLoadSystem.LoadBoxFillerPercentages(0), SaveLoadSystem.LoadLastDailyRewardTime()));
    }

    [Fact]
    public void The_stored_form_keeps_its_keys_and_their_blanks()
    {
        using var game = new TestGame();
        // Clears whatever the launch itself stored, so that the text compared below holds only the
        // calls that follow.
        SaveLoadSystem.DeleteAll();

        // One call leaves three entries: a flag of 1, the remaining 300, and the time of purchase
        // among the floats.
        SaveLoadSystem.SavePurchaseForTime(Twin, 300, open: true);
        SaveLoadSystem.SetWeaponOpen(Twin, true);
        SaveLoadSystem.AddLootboxKey(LootboxKeyColor.Purple);
        SaveLoadSystem.SaveLeagueRewardReceived(3, RewardType.Vip);
        SaveLoadSystem.SaveInAppShowCount(InAppType.Bucks40k, 2);
        // Adding slot spins also marks the slot machine as opened, which is why SlotMachineOpened
        // stands before FreeSlotSpin in the text.
        SaveLoadSystem.AddFreeSlotSpin(3);
        // Taking five from no spins stores 0 and not a negative count.
        SaveLoadSystem.AddFreeSpin(-5);

        // The whole text is compared, so the order of first writing and the trailing blank in
        // "WeaponOpen Gun 102 " count too. The line breaks are only for reading and are removed
        // before the comparison.
        Assert.Equal(
            """
            {"IntDictionary":{"keys":["PurchaseForTime Gun 102","RemainingUsageTime Gun 102","WeaponOpen Gun 102 ",
            "LootboxKeyCount Purple","LeagueRewardReceived 3 Vip","InAppShowCount Bucks40k","SlotMachineOpened",
            "FreeSlotSpin","FreeSpin"],"values":[1,300,1,1,1,2,1,3,0]},
            "FloatDictionary":{"keys":["PurchaseTime Gun 102"],"values":[140529600]},
            "StringDictionary":{"keys":[],"values":[]}}
            """.ReplaceLineEndings(""),
            StoredSettings.GetString("SaveKey"));
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 10)]
    public void What_changes_inside_a_level_is_stored_when_the_game_closes_and_no_sooner(bool closes, int money)
    {
        using var game = new TestGame();
        MyPlayerSettings.Money = 10;
        // The presence of a GameManager makes this scene count as a level. The 10 was set before
        // that and survives a crash, whereas the 30 added afterwards is kept only if the game
        // closes properly: 10 + 30 = 40 against 10.
        game.OpenScene(scene => scene.Add(new GameManager { Enabled = false }));
        MyPlayerSettings.AddMoney(30);
        game.RunFrame();

        if (closes)
            game.Restart();
        else
            game.Crash();

        Assert.Equal(money, MyPlayerSettings.Money);
    }

    [Fact]
    public void A_time_stamp_survives_a_crash_though_no_int_follows_it()
    {
        using var game = new TestGame();
        SaveLoadSystem.SaveDailyRewardGetted();
        // Taken before the frame runs, because the clock moves on with it and the two stamps would
        // then differ.
        var stamp = SaveLoadSystem.StampOfNow;
        game.RunFrame();

        game.Crash();

        Assert.Equal(stamp, SaveLoadSystem.LoadLastDailyRewardTime());
    }

    /// <summary>
    /// The rows are text cut short, an object without its dictionaries, a bare null, lists of
    /// unequal length and a dictionary that is null. All must be handled alike: the text is set
    /// aside unchanged, and money comes from the previous copy (90) or starts at 0.
    /// </summary>
    [Theory]
    [InlineData("{\"IntDictionary\":", true)]
    [InlineData("{}", true)]
    [InlineData("null", false)]
    [InlineData("""{"IntDictionary":{"keys":["a"],"values":[]},"FloatDictionary":{},"StringDictionary":{}}""", true)]
    [InlineData("""{"IntDictionary":null,"FloatDictionary":{},"StringDictionary":{}}""", false)]
    public void An_unreadable_record_is_kept_aside_and_the_previous_copy_is_tried(string record, bool hasGoodCopy)
    {
        var folder = FolderWith(record);
        var good = new PlayerData(null);
        good.SetInt("money", 90);
        if (hasGoodCopy)
            folder.Replace(SettingsStore.PreviousFileName, JsonSerializer.Serialize(new { SaveKey = good.ToJson() }));

        using var game = new TestGame(folder: folder);

        Assert.Equal(hasGoodCopy ? 90 : 0, MyPlayerSettings.Money);
        Assert.Equal(record, folder.Read("SaveKey.damaged-1"));
        Assert.Contains(hasGoodCopy ? "previous copy" : "afresh", Glance.TextOf("Notice"));
    }

    [Fact]
    public void A_notice_is_in_its_place_in_the_first_picture_that_shows_it()
    {
        using var game = new TestGame(folder: new MemoryFolder { RefusesWrites = true });

        // Stops on the first frame in which the notice exists, so a notice that is laid out only
        // one frame later would be caught out of place.
        game.RunUntil(() => Glance.Find("Notice").Count > 0);

        Assert.InRange(Glance.Find("Notice").Single().OnCanvas.Max.Y, Screen.Height - 50, Screen.Height);
    }

    [Fact]
    public void The_lobby_level_rises_only_when_all_three_showpieces_have()
    {
        using var game = new TestGame();
        List<int> lobbyLevels = [];

        foreach (var item in Enum.GetValues<LobbyManager.Item>())
        {
            // Two rises make one level: the first leaves the showpiece at level 1, and the second
            // lifts it and sets its sub level back to 0.
            MyPlayerSettings.LobbySettings.UpSubLevelLobbyItem(item);
            Assert.Equal(1, MyPlayerSettings.LobbySettings.GetLevelLobbyItem(item));
            MyPlayerSettings.LobbySettings.UpSubLevelLobbyItem(item);
            Assert.Equal(0, MyPlayerSettings.LobbySettings.GetSubLevelLobbyItem(item));
            lobbyLevels.Add(MyPlayerSettings.LobbySettings.LobbyLevel);
        }

        // One entry per showpiece. The lobby stays at 1 until the last of the three has risen.
        Assert.Equal([1, 1, 2], lobbyLevels);
    }

    [Fact]
    public void The_development_file_holds_a_record_apart_from_the_live_one()
    {
        using var game = new TestGame();
        var helper = new SavesHelperScriptable { PlayerData = new PlayerData(null) };
        helper.PlayerData.SetInt("money", 12);

        helper.Save();
        // Dropped so that the 12 read below can only have come from the file.
        helper.PlayerData = null;
        helper.Load();

        Assert.Equal((12, 0), (helper.PlayerData?.GetInt("money", 0), MyPlayerSettings.Money));
    }

    /// <summary>
    /// Serializes the record as a string inside the outer object, so the settings file stays valid
    /// JSON even when the record is broken.
    /// </summary>
    private static MemoryFolder FolderWith(string record)
    {
        var folder = new MemoryFolder();
        folder.Replace(SettingsStore.FileName, JsonSerializer.Serialize(new { SaveKey = record }));
        return folder;
    }
}
