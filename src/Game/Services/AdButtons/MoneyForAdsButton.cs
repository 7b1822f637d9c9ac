namespace LastLift.Services;

/// <summary>Flies a fixed amount of money to the wallet for each advertisement watched.</summary>
public sealed class MoneyForAdsButton : Component
{
    public required AdsButton AdsButton { get; init; }
    public required MoneyUIParticleSpawner MoneySpawner { get; init; }
    public required UiRect SpawnPoint { get; init; }
    public required int MoneyCount { get; init; }

    protected override void OnCreated() => AdsButton.OnAdsWatched += OnAdsWatched;

    private void OnAdsWatched(bool getReward)
    {
        if (!getReward)
            return;

        MoneySpawner.Spawn(MoneyCount, SpawnPoint);
        GameAnalTool.OnEventBuyMoney(MoneyCount);
    }
}
