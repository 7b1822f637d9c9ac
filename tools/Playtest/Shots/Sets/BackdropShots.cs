/*
 * Opens the lobby for each level in turn within one game, goes home, lets a second pass and takes
 * a picture named after the level in two digits, such as 07.
 */
namespace LastLift.Playtest;

/// <summary>The lobby's home before each level.</summary>
internal sealed class BackdropShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Language = photographer.Language,
            Ads = AdOutcome.Earned,
        });
        for (var level = 1; level <= LevelSystem.Instance.LevelsInGame(); level++)
        {
            game.OpenLobby(level);
            new Wayfinder(game).GoHome();
            game.Run(1);
            photographer.Snap($"{level:00}");
        }
    }
}
