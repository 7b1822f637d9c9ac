namespace LastLift.Meta;

/// <summary>Asks for the model of the full box's helicopter to be shown.</summary>
public sealed class AddItemModelOnBoxFiller : FullBoxReaction
{
    public event Action<Func<Node>>? NeedToSpawn;

    protected override void OnFull(ShopContentCellData item)
    {
        if (item.ModelForFilling is { } model)
            NeedToSpawn?.Invoke(model);
    }
}
