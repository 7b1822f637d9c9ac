/*
 * Plays one player through the shop, the chests, the camp and the offers in a single game. The
 * local Snap clicks its way to a screen, waits and takes the picture, so each step starts from
 * where the last one ended, and moving or dropping one can break those after it.
 */
namespace LastLift.Playtest;

/// <summary>The chest shop, a chest being opened, the lobby's offers and the camp.</summary>
internal sealed class ChestShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions { Language = photographer.Language, Ads = AdOutcome.Earned });
        // These flags, the money and the key are set before the first lobby opens, so that it
        // starts with them.
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveMissionsTutorialShowed();
        SaveLoadSystem.SaveFortuneWheelTutorialShowed();
        MyPlayerSettings.Money = 9000;
        MyPlayerSettings.Gems = 80;
        SaveLoadSystem.AddLootboxKey(LootboxKeyColor.Blue);
        game.OpenLobby(nextLevel: 7);
        Snap("offer-discounted", 0.7f, "Play");

        game.OpenLobby(nextLevel: 12);
        Snap("shop", 0.7f, "IAP");
        Snap("shut", 0.7f, "BlueChest");
        Snap("burst", 0.8f, "OpenWithKey");
        // No clicks: the same opening, 1.6 seconds after the burst.
        Snap("gun", 1.6f);
        Snap("rockets", 2.6f, "OpenMore");
        Snap("helicopter", 2.6f, "OpenMore");
        Snap("crosshair", 2.6f, "Get", "OpenForAd");
        Snap("cooldown", 0.3f, "Get");
        Snap("shop-cooldown", 0.3f, "ChestPanel/Back");
        Snap("camp", 0.7f, "LOBBY");
        // Done between two pictures of the camp; the next Snap leaves for the map and returns
        // before it shows the result.
        foreach (var item in Enum.GetValues<LobbyManager.Item>())
            BuildUp(item);
        Snap("camp-built", 0.8f, "MAP", "LOBBY");
        Snap("vip-wrapped", 0, "MAP", "OpenVip");
        Snap("vip", 2.5f);
        Snap("offer", 0.7f, "Vip/Close", "Play");
        game.OpenLobby(nextLevel: 4);
        Snap("introduction", 0.7f, "IAP");
        // Nine clicks in all, the last eight on the version, each followed by half a second.
        Snap("developer", 0.2f, ["OpenSettings", .. Enumerable.Repeat("Version", 8)]);

        void Snap(string name, float wait, params string[] clicks)
        {
            foreach (var click in clicks)
            {
                game.Click(click);
                // Gives the screen time to react before the next click looks for its target. It
                // adds to the wait: two clicks and 2.6 make 3.6 seconds.
                game.Run(0.5f);
            }

            game.Run(wait);
            photographer.Snap(name);
        }
    }

    private static void BuildUp(LobbyManager.Item item)
    {
        // Goes up by sub-levels until the level itself reads 5; an item already there is left
        // alone.
        while (MyPlayerSettings.LobbySettings.GetLevelLobbyItem(item) < 5)
            MyPlayerSettings.LobbySettings.UpSubLevelLobbyItem(item);
    }
}
