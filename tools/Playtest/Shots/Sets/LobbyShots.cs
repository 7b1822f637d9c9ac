namespace LastLift.Playtest;

/// <summary>The lobby's own screens, for a player some way into the campaign.</summary>
internal sealed class LobbyShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language, Ads = AdOutcome.Earned });
        MyPlayerSettings.Money = 4250;
        MyPlayerSettings.Gems = 36;
        game.OpenLobby(nextLevel: 12);
        Snap("consent");

        Snap("home", "Accept");
        Snap("map", "Play");
        Snap("map-locked", "Following");
        Snap("guns", "Map/Back", "GUNS");
        Snap("helicopters", "HelicopterTab");
        Snap("crosshairs", "CrosshairTab");
        Snap("best", "BestTab");
        Snap("stats", "GunTab", "Minigun/Upgrade", "Damage/Upgrade", "Damage/Upgrade");
        Snap("shop", "Stats/Close", "IAP");
        Snap("packs", "MAP", "Money/More");
        Snap("offer", "MAP", "OpenNoAds");
        Snap("leagues", "NoAdsOffer/Close", "Leagues");
        Snap("settings", "LeagueRewards/Back", "OpenSettings");

        game.OpenLobby(nextLevel: 2);
        Snap("tutorial-1");
        Snap("tutorial-2", "GUNS");
        Snap("tutorial-3", "Minigun/Upgrade");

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
