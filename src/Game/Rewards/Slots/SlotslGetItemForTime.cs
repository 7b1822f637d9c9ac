namespace LastLift.Rewards;

/// <summary>Lends the store item that the slot machine has drawn.</summary>
public sealed class SlotslGetItemForTime : Component
{
    public event Action? ItemGet;

    /// <summary>Raised before a helicopter is lent.</summary>
    public event Action<HelicopterType>? ItemForTimePurchased;

    /// <param name="timeCount">In minutes.</param>
    public void RewardPiece(StoreContentType piece, int timeCount, RewardSlotsType reward)
    {
        var item = new ShopContentTypeInformation(piece, SlotPrizes.ItemOf(reward)?.GetTypeNumber() ?? 0);
        if (piece == StoreContentType.Helicopter)
            ItemForTimePurchased?.Invoke(item.HelicopterType);

        ItemOwnership.Lend(item, SaveLoadSystem.LoadRemainingUsageTime(item) + timeCount * 60);
        SaveLoadSystem.SaveNeedSaw(item, true);
        ItemGet?.Invoke();
    }
}
