/*
 * Plays the lobby as a player meets it: consent card, tutorials, tabs, loading panel, developer
 * panel and a whole first level. The tests make their own TestGame in a using declaration, as some
 * need a language, a folder or a launched game, and static helpers such as Glance, Stage and
 * SaveLoadSystem then read what that game shows and has saved. Tests that need a settled player
 * call InLobby, which marks the greetings and tutorials as done; the tutorial tests save chosen
 * flags before OpenLobby instead, so that the tutorial under test is still due.
 */
namespace LastLift.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>Where the camp's tab opens, and its finger tutorial with it.</summary>
    private static int CampLevel => LobbySetup.File.Value.TabUnlockLevels[UIBottomMenu.MenuItem.LOBBY];

    [Fact]
    public void A_new_player_consents_once_and_is_led_to_the_first_upgrade_once()
    {
        using var game = new TestGame();
        MyPlayerSettings.Money = 400;
        game.OpenLobby(nextLevel: 2);

        game.ClickThrough("Consent/Accept");
        // After the consent the tutorial holds the player, so Play stays out of reach until the
        // upgrade is bought.
        Assert.False(game.Finger.CanClick("Play"));
        game.ClickThrough("GUNS", "Minigun/Upgrade", "Damage/Upgrade");
        game.Restart();
        // No level is given here, so the lobby opens on saved progress; the consent and the
        // tutorial must both stay away for Play to be clickable.
        game.OpenLobby();
        game.Run(1);

        Assert.Equal(
            2, SaveLoadSystem.LoadStatsLevel(ShopContentTypeInformation.Of(GunType.Minigun), GunStatType.Damage));
        Assert.True(game.Finger.CanClick("Play"));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void The_consent_card_shows_the_data_folder_as_it_is_written_and_whole(GameLanguage language)
    {
        // The path is long enough to strain the card, and its dots, dashes and slashes must come
        // through unchanged in both languages.
        const string path = "/home/a-player-with-a-long-name/.var/app/games/data/.local/share/LastLift";
        using var game = new TestGame(language: language, folder: new MemoryFolder { Location = path });
        game.OpenLobby(nextLevel: 2);
        game.Run(1);

        Assert.Equal(path, Glance.TextOf("Consent/Folder"));
        Assert.Empty(Glance.Overflowing);
    }

    /// <summary>
    /// The first row meets every condition. Each of the others breaks one: a single coin short, the
    /// item already owned, or level 2 instead of 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, true)]
    [InlineData(3, -1, false, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(2, 0, false, false)]
    public void The_store_tutorial_points_at_its_item_when_that_can_be_bought(
        int nextLevel, int spare, bool owned, bool shows)
    {
        using var game = new TestGame();
        var item = LobbySetup.File.Value.StoreTutorialItem;
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveStoreContentCellPurchased(item, owned);
        MyPlayerSettings.Money = StoreCatalogues.EntryOf(item).Price + spare;
        game.OpenLobby(nextLevel);
        new Wayfinder(game).GoHome();

        game.ClickThrough("GUNS", "CrosshairTab");
        Assert.Equal(shows, Glance.Sees("Store/Finger"));

        // TryClick tolerates a button that cannot be pressed, as in the rows where the item is
        // owned or too dear. The tutorial counts as passed just in the row where the finger was
        // shown.
        game.Finger.TryClick($"{item.GetTypeString()}/Buy");
        Assert.Equal(shows, SaveLoadSystem.LoadShopTutorialPassed());
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_tab_opens_at_its_level(int early, bool opens)
    {
        using var game = new TestGame();
        var level = LobbySetup.File.Value.TabUnlockLevels[UIBottomMenu.MenuItem.IAP];
        // With early at -1 the player stands one level before the unlock, and with 0 exactly on
        // it.
        game.InLobby(level + early);

        // Taps the point on the canvas, because a locked tab has to react too: it names its unlock
        // level instead of opening the shop.
        game.Finger.Tap(Glance.Find("Menu/IAP")[0].OnCanvas.Centre);
        game.Run(0.5f);

        Assert.Equal(opens, Glance.Sees("Shop/List"));
        Assert.Equal(!opens, Glance.Texts.Contains($"{level} LEVEL"));
    }

    [Fact]
    public void When_the_camp_opens_the_finger_leads_to_it_and_to_a_free_build_once()
    {
        using var game = new TestGame();
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveShopTutorialPassed();
        // One level too early the camp tutorial must not start, even though the consent and the
        // shop tutorial are already out of the way.
        game.OpenLobby(CampLevel - 1);
        new Wayfinder(game).GoHome();
        game.Run(2);
        Assert.False(Glance.Sees("CampTutorial/Shade"));

        game.OpenLobby(CampLevel);
        foreach (var step in (string[])["Menu/Tabs/LOBBY", "Vehicle/Upgrade"])
        {
            game.Run(1);
            // The two lists must match, so the step's own button is the one button on offer while
            // the finger points at it.
            Assert.Equal(Glance.Find(step), Glance.Buttons.Select(button => button.Rect));
            game.Click(step);
        }

        game.Run(1);
        // The free build has raised the vehicle from sub-level 0 to 1.
        Assert.Equal(1, MyPlayerSettings.LobbySettings.GetSubLevelLobbyItem(LobbyManager.Item.Vehicle));
        Assert.True(game.Finger.CanClick("Base/Upgrade"));
        game.Restart();
        // Saved after the restart so that the daily reward does not cover the home screen; Play
        // being clickable then shows that the camp tutorial has not come back.
        SaveLoadSystem.SaveDailyRewardGetted();
        game.OpenLobby();
        game.Run(2);
        Assert.True(game.Finger.CanClick("Home/Play"));
    }

    [Fact]
    public void The_camp_tutorial_lets_another_tutorial_have_its_visit_and_the_days_gifts_go_first()
    {
        using var game = new TestGame();
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveMissionsTutorialShowed();
        SaveLoadSystem.SaveDailyRewardGetted();
        // Exactly the price of the store tutorial's item makes that tutorial due, and the camp's
        // has to give way to it during this visit.
        MyPlayerSettings.Money = StoreCatalogues.EntryOf(LobbySetup.File.Value.StoreTutorialItem).Price;
        game.OpenLobby(CampLevel);
        game.Run(2);
        Assert.True(game.Finger.CanClick("Home/Play"));

        SaveLoadSystem.SaveShopTutorialPassed();
        // A day later the daily gifts are due again, while the shop tutorial is now passed. The
        // popups must therefore come first and the camp's shade only once they are closed.
        game.Restart(after: TimeSpan.FromDays(1));
        game.OpenLobby(CampLevel);
        game.Run(2);
        var popups = Stage.FindFirst<PopupStack>()!;
        Assert.True(popups.PopupOpen);
        new Wayfinder(game).PressOnUntil(() => Glance.Sees("CampTutorial/Shade"));
        Assert.False(popups.PopupOpen);
    }

    /// <summary>
    /// Level 3 is a day scene and level 27 a night one, which is told by both the helicopter's
    /// light and the colour of the sun.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(27, true)]
    public void The_next_levels_scenery_stands_behind_the_lobby_in_its_light(int level, bool night)
    {
        using var game = new TestGame().InLobby(level);
        var lobby = Stage.FindFirst<NewLobbyManager>()!;
        var watcher = Stage.FindFirst<LobbyPeoples>()!.LookingObjects[0];

        Assert.Equal(night, lobby.HelicopterLight.Active);
        Assert.Equal(night, Lighting.Current.SunColor == Color.Hex(0x88B1FF));
        // Height is flattened out before the angle is taken, so a watcher has to turn towards the
        // helicopter but need not look up at it.
        Assert.Equal(0, watcher.Forward.AngleTo((lobby.Helicopter.Position - watcher.Position).Flat), 1.0);
    }

    [Fact]
    public void The_loading_panel_stays_until_the_lobby_has_settled()
    {
        using var game = new TestGame();
        game.StayInFirstScene();
        LevelSystem.Instance.LoadLobby();
        game.RunUntil(() => Stage.SceneName == LevelSystem.LobbyScene);

        var frames = 0;
        // The cap of 60 frames makes a panel that never leaves fail the count below instead of
        // hanging the test.
        for (; Glance.Sees("Loading") && frames < 60; frames++)
        {
            Assert.True(LevelSystem.Instance.IsLoading);
            game.RunFrame();
        }

        Assert.Equal(8, frames);
    }

    [Fact]
    public void The_developer_panel_undoes_the_last_run()
    {
        using var game = new TestGame().InLobby(nextLevel: 8);
        // Level indexes start at 0, so index 6 is level 7, the number the Play button must show
        // after the step back from level 8.
        LevelSystem.Instance.FirstLevelIndexOfCurrentMap = 6;

        game.ClickThrough(["OpenSettings", .. Enumerable.Repeat("Version", 8), "StepBack"]);
        game.RunUntil(() => !LevelSystem.Instance.IsLoading);

        Assert.EndsWith("7", Glance.TextOf("Play/Level"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_eighth_tap_on_the_version_opens_the_developer_panel()
    {
        using var game = new TestGame().InLobby(nextLevel: 3);

        // Seven taps are one short of opening the panel; the first click of the next call is the
        // eighth.
        game.ClickThrough(["OpenSettings", .. Enumerable.Repeat("Version", 7)]);
        Assert.False(Glance.Sees("Developer"));
        game.ClickThrough("Version", "AddMoney");
        game.Run(3);
        Assert.Equal(20000, MyPlayerSettings.Money);

        game.ClickThrough("Wipe");
        // Next level 3 is index 2, so the wipe empties the wallet yet leaves the player on the
        // same level.
        Assert.Equal((0, 2), (MyPlayerSettings.Money, LevelSystem.Instance.CurentLvl));

        // The taps are never forgotten: once reached, the panel comes back at the next tap.
        game.ClickThrough("Developer/Close");
        Assert.False(Glance.Sees("Developer"));
        game.ClickThrough("Version");
        Assert.True(Glance.Sees("Developer"));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void Every_text_of_the_lobby_fits_its_box(GameLanguage language)
    {
        // Seven digits of money put the wallet's label under strain as well.
        using var game = new TestGame(language: language).InLobby(nextLevel: 3, money: 1_234_567);
        List<string> overflowing = [];

        // Each tab is visited so that its cells have filled themselves; closed popups are awake anyway.
        string[] armoury = ["GUNS", "HelicopterTab", "CrosshairTab", "BestTab", "GunTab", "Minigun/Upgrade"];
        foreach (var click in armoury)
        {
            game.ClickThrough(click);
            // Inactive labels are searched too, so one overflowing label can be found after
            // several clicks; Distinct drops those repeats from the message.
            var labels =
                Stage.FindAll<Label>(includeInactive: true).Where(label => label.Text != "" && label.Layout.Overflows);
            overflowing.AddRange(labels.Select(label => $"{label.Text} at {label.Node.Path}"));
        }

        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing.Distinct()));
    }

    [Fact]
    public void A_new_player_gets_through_the_first_level_and_the_lobby_by_pointer_alone()
    {
        // Starts from a launch with no flags saved here, so the run itself has to get past the
        // greetings and tutorials.
        using var game = TestGame.Launched();

        var step = new CampaignRun(game, seed: 1).PlayLevel();

        Assert.Equal(PlayOutcome.Win, step.Result);
        Assert.Equal(
            2, SaveLoadSystem.LoadStatsLevel(ShopContentTypeInformation.Of(GunType.Minigun), GunStatType.Damage));
        // The first level and its upgrade must be reachable without asking for a rewarded
        // advertisement.
        Assert.Equal(0, game.Ads.RewardedRequests);
    }
}
