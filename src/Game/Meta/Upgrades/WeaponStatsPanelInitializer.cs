namespace LastLift.Meta;

/// <summary>Fills every part of the stats panel for the gun that it is opened with.</summary>
public sealed class WeaponStatsPanelInitializer : Component
{
    public required StatsPanelOpener Opener { get; init; }
    public required IReadOnlyList<IWeaponColorInitializingItem> InitializingItems { get; init; }

    protected override void OnCreated() => Opener.Open += Fill;

    protected override void OnDestroyed() => Opener.Open -= Fill;

    private void Fill(ShopContentCellData entry)
    {
        foreach (var item in InitializingItems)
            item.Initialize(entry);
    }
}
