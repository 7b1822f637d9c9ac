/*
 * Clicks through the lobby in one game and opens it three times: for a new player, at the level
 * that unlocks the lobby tab, and at level 13 with money and gems set by hand. The local Snap
 * clicks the named paths in turn, waits and takes the picture. Each call starts on the screen that
 * the one before left open, which is why several begin by closing something; a call added or moved
 * changes what the next ones can click.
 */
namespace LastLift.Playtest;

/// <summary>The lobby's own screens: for a new player, and some way into the campaign.</summary>
internal sealed class LobbyShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Language = photographer.Language,
            Ads = AdOutcome.Earned,
            Folder = Photographer.NewPlayersFolder,
        });
        MyPlayerSettings.Money = 500;
        game.OpenLobby(nextLevel: 2);
        Snap("consent");
        Snap("tutorial-1", "Accept");
        Snap("tutorial-2", "GUNS");
        Snap("tutorial-3", "Minigun/Upgrade");

        // The tutorial is left at its third step, so it is marked as passed by hand before the
        // lobby opens again.
        SaveLoadSystem.SaveShopTutorialPassed();
        // The level is read from the lobby's setup, so this visit follows the table if the unlock
        // level is moved.
        game.OpenLobby(nextLevel: LobbySetup.File.Value.TabUnlockLevels[UIBottomMenu.MenuItem.LOBBY]);
        new Wayfinder(game).PressOnUntil(() => Glance.Sees("CampTutorial/Shade"));
        game.Run(0.5f);
        Snap("camp-tutorial-1");
        Snap("camp-tutorial-2", "LOBBY");
        game.Click("Vehicle/Upgrade");

        (MyPlayerSettings.Money, MyPlayerSettings.Gems) = (4250, 36);
        MyPlayerSettings.Rocket = 2;
        game.OpenLobby(nextLevel: 13);
        new Wayfinder(game).GoHome();
        Snap("home");
        Snap("guns", "GUNS");
        Snap("helicopters", "HelicopterTab");
        Snap("crosshairs", "CrosshairTab");
        Snap("best", "BestTab");
        Snap("stats", "GunTab", "Minigun/Upgrade", "Damage/Upgrade", "Damage/Upgrade", "Splash/Upgrade");
        Snap("shop", "Stats/Close", "IAP");
        Snap("packs", "MAP", "Money/More");
        Snap("offer", "MAP", "OpenNoAds");
        Snap("leagues", "NoAdsOffer/Close", "Leagues");

        // The coins of a claimed reward halfway to the wallet.
        game.Click("Map1/Usual/Get");
        game.Run(0.75f);
        photographer.Snap("league-coins");
        Snap("settings", "LeagueRewards/Back", "OpenSettings");
        Snap("map", "Settings/Close", "Play");
        Snap("map-locked", "Following");

        // Each click gets half a second, so that what it opens is there for the next one, and the
        // picture comes 0.7 s after that. "stats", with five clicks, takes 3.2 s; a call with no
        // clicks only waits 0.7 s.
        void Snap(string name, params string[] clicks)
        {
            foreach (var click in clicks)
            {
                game.Click(click);
                game.Run(0.5f);
            }

            game.Run(0.7f);
            photographer.Snap(name);
        }
    }
}
