namespace LastLift.Services;

/// <summary>Flies a pack of money to the wallet when the offer button on its node completes.</summary>
public sealed class IAPMoneySpawner : Component
{
    public required MoneyUIParticleSpawner MoneySpawner { get; init; }
    public required UiRect SpawnPoint { get; init; }
    public required int MoneyCount { get; init; }

    public void OnCustomPurchase() => MoneySpawner.Spawn(MoneyCount, SpawnPoint);

    protected override void OnCreated() => Node.Require<IAPButtonNew>().onPurchaseComplete += OnPurchaseComplete;

    protected override void OnDestroyed() => Get<IAPButtonNew>()?.onPurchaseComplete -= OnPurchaseComplete;

    private void OnPurchaseComplete(ProductNew product) => OnCustomPurchase();
}
