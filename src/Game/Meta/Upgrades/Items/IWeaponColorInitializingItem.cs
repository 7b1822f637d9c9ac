namespace LastLift.Meta;

/// <summary>A part of the stats panel that is filled from a gun's catalogue entry.</summary>
public interface IWeaponColorInitializingItem
{
    void Initialize(ShopContentCellData entry);

    Node GetGameObject() => ((Component)this).Node;
}

/// <summary>A part of the stats panel that changes with an upgrade.</summary>
public interface IWeaponInitializingItemUpdater
{
    /// <summary>Fills it again from the entry that it was last given.</summary>
    void UpdateInitializingValues();
}
