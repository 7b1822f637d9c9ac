namespace LastLift.Meta;

/// <summary>Shows a badge on the cell of an item that the player has won but not yet looked at.</summary>
public sealed class CellWarning : Component
{
    public required StoreContentCell Cell { get; init; }
    public required Node Image { get; init; }

    /// <summary>Known once the cell has been filled.</summary>
    public ShopContentTypeInformation? Type { get; private set; }

    protected override void OnCreated()
    {
        Cell.OnInitialized += Show;
        Cell.OnTryUpdate += Show;
    }

    protected override void OnEnabled()
    {
        if (Type is not null)
            Show(Type);
    }

    protected override void OnDestroyed()
    {
        Cell.OnInitialized -= Show;
        Cell.OnTryUpdate -= Show;
    }

    private void Show(ShopContentTypeInformation item)
    {
        Type = item;
        Image.Active = SaveLoadSystem.LoadNeedSaw(item);
    }
}
