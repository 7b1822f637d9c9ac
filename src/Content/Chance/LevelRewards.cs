/*
 * Sets up what a level gives back to the lobby's games. AddTo puts the pickup and mission
 * components on the hub, next to the GameManager it requires, and ties two of them to the GameWin
 * event. On levels listed in the wheel tables it also calls AddWheel, which builds a popup with
 * its own wallet and a wheel whose shower decides when it opens.
 */
namespace LastLift.Content;

/// <summary>
/// What a level needs to pay into the lobby's games: the keeper of pickups, mission counters and its wheel.
/// </summary>
public static class LevelRewards
{
    public static void AddTo(Node hub, LevelHud hud)
    {
        var manager = hub.Require<GameManager>();
        hub.Add(new DropItemSever { GameManager = manager });
        hub.Add(new ZombieDieMissionProgressAdder());

        // These two read the level's counts when they start, so they sleep until the counts are final.
        var headShots = hub.Child("HeadShotMission").Add(new DailyMissionProgressAdderHeadshot { Enabled = false });
        var rescued = hub.Child("RescueMission").Add(new DailyMissionProgressAdderSavePeople { Enabled = false });
        // The event's flag is copied into rescued, so rescues count only after a win, while head
        // shots count either way.
        manager.GameWin += win => (headShots.Enabled, rescued.Enabled) = (true, win);

        var levels = WheelTables.File.Value.InLevels;
        // CurentLvl counts from 0 and the table from 1: a CurentLvl of 4 matches the entry 5.
        if (levels.Contains(LevelSystem.Instance.CurentLvl + 1))
            AddWheel(hud, levels);
    }

    private static void AddWheel(LevelHud hud, int[] levels)
    {
        var popup = new Popup(hud.Root, "LuckyWheel");
        var wallet = popup.Root.AddCounter("Wallet", Art.Coin, HudLayout.Money);
        wallet.Node.Add(new MoneyText());
        var coin = popup.Root.AddSpeaker(Sounds.Coin);
        var coins = RewardFlight.Money(hud.Root, (UiRect)wallet.Node.Parent!.Find("Icon")!, amount =>
        {
            MyPlayerSettings.AddMoney(amount);
            coin.PlayOnce();
        });

        var wheel = new WheelPopup(popup, coins.AddSpawner(), inLevel: true);
        var shower = popup.Root.Add(new PopupShower { Animator = popup.Animator, PopupType = PopupType.FortuneWheel });
        wheel.Close.Clicked += shower.ClosePopup;
        wheel.Root.Add(new FortuneWheelShowedSaver());
        // Min throws on an empty array, but AddTo calls this only once levels is known to hold an
        // entry.
        popup.Root.Add(new FortuneWheelShower
        {
            FortuneWheelPopup = shower,
            NeedToClose = [hud.UIGame.PauseBtn],
            ConditionToShow = popup.Root.Child("NotYetOffered")
                .Add(new FortuneWheelInGameShowingCondition { LevelsToShow = LevelsToShowPopup.From(levels.Min()) }),
        });
    }
}
