namespace LastLift.Meta;

/// <summary>Grants the store item that a chest gave.</summary>
public sealed class PurchaserForLootboxShop : ItemPurchaser
{
    public required RewardChooser Chooser { get; init; }

    protected override void OnCreated() => Chooser.RewardChoosed += reward =>
    {
        if (!reward.Rocket)
            Purchase(reward.TypeInformation, reward.MinutesCount);
    };
}
