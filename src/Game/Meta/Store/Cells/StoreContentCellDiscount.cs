namespace LastLift.Meta;

/// <summary>Writes an item's price, and its discount and former price where the cell has labels for them.</summary>
public sealed class StoreContentCellDiscount : Behaviour
{
    public required StoreContentCell Cell { get; init; }
    public required Label NewPrice { get; init; }
    public Label? DiscountText { get; init; }
    public Label? OldPrice { get; init; }

    protected override void OnStarted()
    {
        var entry = ShopInformation.Required.GetCell(Cell.Type);
        DiscountText?.Text = $"{entry.DiscountPercent}%";
        OldPrice?.Text = $"{entry.OldPrice}";
        NewPrice.Text = $"{entry.Price}";
    }
}
