namespace LastLift.Meta;

/// <summary>Base of the components that do something with the box's helicopter once the box is full.</summary>
public abstract class FullBoxReaction : Component
{
    public required BoxFiller BoxFiller { get; init; }
    public required BoxFillingItem Item { get; init; }

    protected ShopContentCellData? CurrentItem { get; private set; }

    protected abstract void OnFull(ShopContentCellData item);

    protected override void OnCreated()
    {
        Item.CurrentItemEvent += item => CurrentItem = item;
        BoxFiller.EndCount += value =>
        {
            if (value >= 1 && CurrentItem is not null)
                OnFull(CurrentItem);
        };
    }
}
