/*
 * Photographs what follows a win that is really played and two losses that are simply declared,
 * all in one game. TakeWin runs until its last click has changed the scene, so TakeLoss doesn't
 * start in the middle of the result screens.
 */
namespace LastLift.Playtest;

/// <summary>The win and lose screens, step by step.</summary>
internal sealed class ResultShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions { Language = photographer.Language, Ads = AdOutcome.Earned });
        TakeWin(game, photographer);
        TakeLoss(game, photographer);
    }

    private static void TakeWin(HeadlessGame game, Photographer photographer)
    {
        var player = LevelPlayer.Open(game, level: 1);
        // Set after level 1 is open, so that level is the one played while the result counts as
        // the level that asks for a rating. The index starts at zero, so a RateUsLevel of 5 would
        // give 4.
        LevelSystem.Instance.CurentLvl = ResultRules.Current.RateUsLevel - 1;
        player.PlayToEnd();
        game.Run(1.6f);
        photographer.Snap("win-counting");
        game.RunUntil(() => Glance.Sees("Claim"));
        game.Run(1.2f);
        photographer.Snap("win");
        game.Click("StopMarker");
        game.Run(1);
        photographer.Snap("win-coins");
        game.Click("Next");
        game.Run(1.6f);
        game.Click("Star3");
        photographer.Snap("rate-us");
        game.RunUntilSceneChanges();
    }

    private static void TakeLoss(HeadlessGame game, Photographer photographer)
    {
        game.EndLevel(1, win: false);
        game.Run(4);
        photographer.Snap("lose-continue");
        // Going on is used up here, so the next loss is a second one and brings a different
        // screen.
        game.Click("ContinueForAd");
        game.RunUntilSceneChanges();
        game.EndLevel(win: false);
        game.Run(4);
        photographer.Snap("lose-no-gems");
        game.Click("NoThanks");
        game.Run(1);
        photographer.Snap("lose");
    }
}
