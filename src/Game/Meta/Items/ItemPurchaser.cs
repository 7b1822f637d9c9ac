namespace LastLift.Meta;

/// <summary>Grants store items and marks them as new.</summary>
public class ItemPurchaser : Behaviour
{
    public event Action<ShopContentTypeInformation>? Purchased;

    /// <param name="minutesCount">How long the item is lent for; 0 grants it for good.</param>
    public void Purchase(ShopContentTypeInformation item, int minutesCount)
    {
        if (minutesCount >= 1)
            ItemOwnership.Extend(item, minutesCount);
        else
            ItemOwnership.GrantForGood(item);

        SaveLoadSystem.SaveNeedSaw(item, true);
        Purchased?.Invoke(item);
    }
}
