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
        Snap("settings", "MAP", "OpenSettings");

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
