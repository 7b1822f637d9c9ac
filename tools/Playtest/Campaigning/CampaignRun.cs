namespace LastLift.Playtest;

/// <summary>
/// A new player's way through the levels, by pointer alone, through the real screens and without advertisements.
/// </summary>
public sealed class CampaignRun
{
    public const int MostAttempts = 3;

    private readonly DrivenGame _game;
    private readonly Wayfinder _wayfinder;
    private readonly Shopper _shopper;
    private readonly int _seed;

    /// <param name="game">Just launched, on an empty data folder.</param>
    /// <param name="seed">Of the player's aim.</param>
    public CampaignRun(DrivenGame game, int seed)
    {
        (_game, _seed) = (game, seed);
        _wayfinder = new Wayfinder(game);
        _shopper = new Shopper(game, _wayfinder);
    }

    private static bool InLevel => GameManager.Instance is { _isEnd: false } && !LevelSystem.Instance.IsLoading;

    /// <summary>
    /// Plays the next level until it is won or the attempts are used up, and comes back to the lobby.
    /// </summary>
    public CampaignStep PlayLevel()
    {
        var level = LevelSystem.Instance.CurentLvl + 1;
        List<string> bought = [];
        for (var attempt = 1; ; attempt++)
        {
            if (_wayfinder.IsHome)
            {
                bought.AddRange(_shopper.Visit(afterLoss: attempt > 1));
                _wayfinder.PressOnUntil(() => LevelSystem.Instance.IsLoading, "Play", "Go");
            }

            _game.RunUntil(() => InLevel);
            var gun = LevelSystem.Instance.GetCurrentGun()?.ShopContent ?? Shopper.BestOwnedGun.ShopContent;
            var firepower = (int)Shopper.FirepowerOf(gun);
            var outcome = new LevelPlayer(_game, seed: _seed + 1000 * attempt).PlayToEnd();
            if (outcome.Result != PlayOutcome.Stuck)
                _wayfinder.GoHome();
            if (outcome.Result != PlayOutcome.Lose || attempt == MostAttempts)
            {
                var (money, name) = (MyPlayerSettings.Money, gun.GetTypeString());
                return new CampaignStep(
                    level, outcome.Result, attempt, money, outcome.Seconds, name, firepower, bought);
            }
        }
    }
}
