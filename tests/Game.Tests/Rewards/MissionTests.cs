/*
 * Covers the daily missions from counting to reward: which kills count, how a claim leads to a
 * chest, how the day resets, and what the titles and progress rows show. The tests prepare the
 * saved state through SaveLoadSystem, drive the level or lobby, and then read either the saved
 * values or the text on screen. Links between missions and weapons are saved before the lobby or
 * the kills that depend on them. MissionTables supplies the level, the length of the day and the
 * rewards, so expectations follow the tables.
 */
namespace LastLift.Game.Tests;

public class MissionTests
{
    private static readonly ShopContentTypeInformation StartingGun = ShopContentTypeInformation.Of(GunType.Minigun);

    private static MissionTables Tables => MissionTables.File.Value;

    [Fact]
    public void Kills_count_under_their_kind_and_only_with_the_missions_gun_or_crosshair()
    {
        using var level = TestLevel.WithSpawns(
            """[{ "at": [0, 0, -50], "on": "start", "waves": [{ "zombies": "usual*3, fat, big" }] }]""");
        SaveLoadSystem.LinkDailyMissionAndWeapon(MissionType.KillZombies, StartingGun);
        SaveLoadSystem.LinkDailyMissionAndWeapon(
            MissionType.KillBigZombies, ShopContentTypeInformation.Of(CrosshairType.Standart));
        SaveLoadSystem.LinkDailyMissionAndWeapon(
            MissionType.KillFattyZombies, ShopContentTypeInformation.Of(GunType.SharkGun));
        SaveLoadSystem.LinkDailyMissionAndWeapon(MissionType.KillHeadshot, StartingGun);

        // The kills wait until the whole wave is active, because the list also holds zombies that
        // have not yet appeared.
        level.Game.RunUntil(() => level.Zombies.All(zombie => zombie.Node.ActiveInScene));
        level.Game.Run(0.5f);
        // Damage dealt through the head is what makes this a headshot; the kills on the next line
        // add none to that count.
        level.Zombies[0].Node.GetBelow<ZombieHead>()!.Damage(1e6f, EnumDamageType.Shoot, 0, Vector3.Zero);
        level.Zombies.ForEach(TestLevel.Kill);
        level.Game.RunUntil(() => level.IsWon, 60);
        level.Game.Run(0.1f);

        MissionType[] missions =
        [
            MissionType.KillZombies, MissionType.KillBigZombies, MissionType.KillFattyZombies,
            MissionType.KillHeadshot, MissionType.SavePeople,
        ];
        // The three usual zombies, the big one and the headshot count, since their links match the
        // gun or crosshair in use. The fat one stays at 0 because its mission is linked to
        // SharkGun. SavePeople has no link here and still reaches 3.
        Assert.Equal([3, 1, 0, 1, 3], missions.Select(SaveLoadSystem.LoadDailyMissionProgress));
    }

    [Fact]
    public void The_tutorial_claims_a_mission_whose_skulls_open_a_chest_and_the_missions_come_back()
    {
        using var game = new TestGame();
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        game.OpenLobby(Tables.Level);
        Assert.True(Glance.Sees("OpenMissions/Hint") && Glance.Sees("OpenMissions/Badge"));

        game.Click("OpenMissions");
        game.Click("OpenGame/Get");
        // After the claim the tutorial still keeps the second chest out of reach, leaving the
        // first one to be opened.
        Assert.False(game.Finger.CanClick("Chest2"));
        // The order matters: the chest gives a key, the key opens the box, and the item can be
        // taken once the opening has played, hence the longer patience.
        foreach (var button in new[] { "Chest1", "OpenWithKey", "GiftChest/Get", "Missions/Close" })
            game.Click(button, patienceSeconds: 10);

        var color = Tables.Chests.GettingLootboxColors[0];
        // The skull count still equals the mission's whole reward, so opening the chest did not
        // spend any skulls.
        Assert.Equal(
            (Tables.Missions[0].MoneyCount, Tables.Missions[0].SkullCount),
            (MyPlayerSettings.Money, SaveLoadSystem.LoadSkullCount()));
        // No key is left because the one from the chest was used, and the item index has moved to
        // 1.
        Assert.Equal(
            (0, 1), (SaveLoadSystem.LoadLootboxKeyCount(color), SaveLoadSystem.LoadLastRecievedItemIndex(color)));
        game.OpenLobby(Tables.Level);
        Assert.False(Glance.Sees("OpenMissions/Hint") || Glance.Sees("OpenMissions/Badge"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_day_is_over_everything_starts_again_and_looks_so(bool endsInOpenLobby)
    {
        using var game = new TestGame();
        game.SkipGreetings();
        game.OpenLobby(Tables.Level);
        var linked = SaveLoadSystem.LoadWeaponForDailyMission(MissionType.KillZombies);
        SaveLoadSystem.SaveDailyMissionProgress(MissionType.SavePeople, 5);
        SaveLoadSystem.SaveDailyMissionGetted(MissionType.OpenGame, true);
        SaveLoadSystem.SaveDailyMissionLootboxGetted(0, true);
        SaveLoadSystem.AddSkullCount(50);

        // The restart lands 40 seconds before or after the end of the mission day, so the reset is
        // tested both in an open lobby and at launch.
        game.Restart(after: TimeSpan.FromHours(Tables.Hours) + TimeSpan.FromSeconds(endsInOpenLobby ? -40 : 40));
        game.SkipGreetings();
        game.OpenLobby(Tables.Level);
        game.Click("OpenMissions");
        if (endsInOpenLobby)
        {
            // With 40 seconds left nothing may have changed yet. Running 60 seconds then carries
            // the open window about 20 seconds past the end.
            Assert.Equal(
                (linked, 50),
                (SaveLoadSystem.LoadWeaponForDailyMission(MissionType.KillZombies), SaveLoadSystem.LoadSkullCount()));
            game.Run(60);
        }

        game.Run(0.5f);
        Assert.StartsWith("0/", Glance.TextOf("SavePeople/Progress"));
        // A scale of one is how an unopened chest looks, so the window itself must be redrawn, not
        // just the saved data.
        Assert.Equal(("0", Vector3.One), (Glance.TextOf("Skulls/Count"), Glance.Find("Chest1")[0].LocalScale));
        Assert.True(game.Finger.CanClick("OpenGame/Get"));
        Assert.Matches("2[34]h", Glance.TextOf("TimeLeft"));
    }

    [Theory]
    [InlineData(GameLanguage.English, "^KILL ZOMBIES WITH .+ AIM$")]
    [InlineData(GameLanguage.Russian, "^УБЕЙ ЗОМБИ: [^A-Za-z]+ ПРИЦЕЛ$")]
    public void A_title_names_its_crosshair_wholly_in_the_display_language(GameLanguage language, string pattern)
    {
        using var game = new TestGame(language: language);
        game.SkipGreetings();
        SaveLoadSystem.LinkDailyMissionAndWeapon(
            MissionType.KillZombies, ShopContentTypeInformation.Of(CrosshairType.Heart));
        game.OpenLobby(Tables.Level);

        game.Click("OpenMissions");

        Assert.Matches(pattern, Glance.Find("KillZombies/Title")[0].Require<Label>().Text);
    }

    [Fact]
    public void The_upgrade_missions_row_follows_each_upgrade_and_go_leads_to_the_map()
    {
        using var game = new TestGame();
        game.SkipGreetings();
        MyPlayerSettings.Money = 10_000;
        SaveLoadSystem.LinkDailyMissionAndWeapon(MissionType.UpgradeGun, StartingGun);
        game.OpenLobby(Tables.Level);

        // Two of these clicks buy something, Damage and Splash, which gives the 2/2 below; the
        // others move between windows.
        string[] buttons = ["GUNS", "Minigun/Upgrade", "Damage/Upgrade", "Splash/Upgrade", "Stats/Close", "MAP"];
        foreach (var button in buttons)
            game.Click(button);
        game.Click("OpenMissions");
        game.Run(0.5f);

        Assert.Equal("2/2", Glance.Find("UpgradeGun/Progress")[0].Require<Label>().Text);
        game.Click("SavePeople/Go");
        game.RunUntil(() => game.Finger.CanClick("Map/Go"));
    }
}
