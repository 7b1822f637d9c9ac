namespace LastLift.Meta;

/// <summary>Base of the grounds of a store cell, which show the item's rarity until it is owned.</summary>
public abstract class StoreContentCellBackground : Component
{
    public required StoreContentCell Cell { get; init; }
    public required Image Image { get; init; }

    public abstract void SetBackground(ItemRarity rarity);

    public abstract void OnPurchased(StoreContentCell cell);

    protected override void OnCreated() => Cell.OnDataInitialized += Show;

    protected override void OnDestroyed() => Cell.OnDataInitialized -= Show;

    private void Show(ShopContentCellData entry, bool purchased)
    {
        if (purchased)
            OnPurchased(Cell);
        else
            SetBackground(entry.ItemRarity);
    }
}
