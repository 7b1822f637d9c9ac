namespace LastLift.Meta;

/// <summary>Base of the parts of one stat's line, which show something of how far it has been upgraded.</summary>
public abstract class WeaponStatItem : Component, IWeaponColorInitializingItem, IWeaponInitializingItemUpdater
{
    public required StatsLine StatsLine { get; init; }

    /// <summary>The gun on show.</summary>
    public ShopContentCellData? LastItem { get; private set; }

    public void Initialize(ShopContentCellData entry)
    {
        LastItem = entry;
        UpdateInitializingValues();
    }

    public void UpdateInitializingValues()
    {
        if (LastItem is not null)
            Show(StatsLine.ProgressOf(LastItem.ShopContent));
    }

    protected abstract void Show(StatProgress stat);
}
