namespace LastLift.Playtest;

/// <summary>
/// Spends a visit to the lobby as a sensible player does: claims the leagues' rewards, buys each new gun when it can,
/// and upgrades with what the next gun does not need. It reads prices and stats, and acts by clicks alone.
/// </summary>
public sealed class Shopper(DrivenGame game, Wayfinder wayfinder)
{
    /// <summary>Saving for a gun begins this many levels before it opens.</summary>
    private const int LevelsOfSaving = 3;

    private const float FlightSeconds = 2;

    private static readonly GunStatType[] Wanted = [GunStatType.Damage, GunStatType.FireRate, GunStatType.CriticalHit];

    private static int NextLevel => LevelSystem.Instance.CurentLvl + 1;

    /// <summary>From the weakest to the strongest.</summary>
    private static List<ShopContentCellData> GunsForMoney =>
        [.. StoreCatalogues.Guns.Value.Data.Where(gun => !gun.InApp && !gun.BuyForAds).OrderBy(gun => gun.Price)];

    public static ShopContentCellData BestOwnedGun =>
        GunsForMoney.Last(gun => ItemOwnership.IsOwnedForGood(gun.ShopContent));

    /// <summary>Damage a second, critical hits included.</summary>
    public static float FirepowerOf(ShopContentTypeInformation gun, GunStatType? upgraded = null)
    {
        float Stat(GunStatType type) => StoreCatalogues.GunStats.Value.Data[gun.GunType][type]
            .ValueAt(SaveLoadSystem.LoadStatsLevel(gun, type) + (type == upgraded ? 1 : 0));

        return Stat(GunStatType.Damage) * Stat(GunStatType.FireRate) * (1 + Stat(GunStatType.CriticalHit) / 100);
    }

    /// <param name="afterLoss">A player who has just lost, or just bought a gun, saves nothing for later.</param>
    /// <returns>What was bought.</returns>
    public List<string> Visit(bool afterLoss)
    {
        List<string> bought = [];
        FollowStoreTutorial();
        ClaimLeagueRewards();
        if (NextGun() is { } gun && IsOnSale(gun) && CostOf(gun) <= MyPlayerSettings.Money)
        {
            InStore($"{gun.ShopContent.GunType}/Buy");
            bought.Add($"{gun.ShopContent.GunType}");
        }

        var savings = afterLoss || bought.Count > 0 ? 0 : Savings();
        var own = BestOwnedGun.ShopContent;
        if (!SaveLoadSystem.LoadStoreContentCellSelected(own))
            InStore($"{own.GunType}");

        while (BestUpgrade(own, MyPlayerSettings.Money - savings) is { } stat)
        {
            if (!Glance.Sees("Stats/Lines"))
                InStore($"{own.GunType}/Upgrade");
            wayfinder.Click($"Stats/{stat}/Upgrade");
            bought.Add($"{stat}");
        }

        wayfinder.GoHome();
        return bought;
    }

    private static ShopContentCellData? NextGun() => GunsForMoney.Find(gun => gun.Price > BestOwnedGun.Price);

    // A gun that has been won for a while cannot be bought until its time is up.
    private static bool IsOnSale(ShopContentCellData gun) =>
        gun.OpenOnLevel <= NextLevel && !SaveLoadSystem.LoadStoreContentCellPurchased(gun.ShopContent);

    private static int Savings() =>
        NextGun() is { } gun && gun.OpenOnLevel <= NextLevel + LevelsOfSaving ? CostOf(gun) : 0;

    /// <summary>With its first upgrade, which puts it ahead of the upgraded gun that it replaces.</summary>
    private static int CostOf(ShopContentCellData gun) =>
        gun.Price + new StatProgress(StoreCatalogues.GunStats.Value, gun.ShopContent, GunStatType.Damage).Price;

    private static GunStatType? BestUpgrade(ShopContentTypeInformation gun, int budget) => Wanted
        .Select(type => (Type: type, Stat: new StatProgress(StoreCatalogues.GunStats.Value, gun, type)))
        .Where(offer => !offer.Stat.IsMaxed && offer.Stat.Price <= budget)
        .OrderByDescending(offer => (FirepowerOf(gun, offer.Type) - FirepowerOf(gun)) / offer.Stat.Price)
        .Select(offer => (GunStatType?)offer.Type)
        .FirstOrDefault();

    private void FollowStoreTutorial()
    {
        if (Stage.FindFirst<ShopTutorial>() is { TutorialShowing: true } tutorial)
            InStore($"{tutorial.PurchasedObjectCell.Node.Name}/Buy", TabButtonType.Crosshair);
        wayfinder.GoHome();
    }

    private void ClaimLeagueRewards()
    {
        if (LeagueRewardButtonWarning.Instance is not { NeedShowWarning: true })
            return;

        wayfinder.Click("Home/Leagues");
        while (Glance.Find("LeagueRewards/Get").Count > 0)
            wayfinder.Click("LeagueRewards/Get");
        game.Run(FlightSeconds);
        wayfinder.GoHome();
    }

    private void InStore(string path, TabButtonType tab = TabButtonType.Gun)
    {
        wayfinder.GoHome();
        wayfinder.Click("Menu/GUNS");
        wayfinder.Click($"Store/{tab}Tab");
        wayfinder.Click($"{tab}Panel/{path}");
    }
}
