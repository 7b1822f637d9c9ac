namespace LastLift.Rewards;

/// <summary>Lends the store item that a wheel lands on.</summary>
public sealed class MoneyWheelGetItemForTime : ReactOnWheelEvents
{
    /// <summary>Raised after every spin, with the piece's item if it has one.</summary>
    public event Action<ShopContentTypeInformation?>? ItemForTimePurchased;

    protected override void SpinEnd(WheelPiece piece)
    {
        if (piece is { RewardType: RuleteWheelReward.Item, TypeInformation: { } item })
        {
            ItemOwnership.Extend(item, piece.MinuteCount);
            SaveLoadSystem.SaveNeedSaw(item, true);
        }

        ItemForTimePurchased?.Invoke(piece.TypeInformation);
    }
}
