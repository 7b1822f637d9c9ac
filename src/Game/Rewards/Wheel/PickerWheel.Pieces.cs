namespace LastLift.Rewards;

// What the pieces pay: their sets, the draw, the tiers and the x10 upgrade.
public sealed partial class PickerWheel
{
    private float accumulatedWeight;
    private WheelPiece? _lastRecievedPiece;

    /// <summary>Clockwise from the zero angle.</summary>
    public required WheelPiece[] WheelPieces { get; init; }

    /// <summary>The tiers that a won piece climbs, lowest first.</summary>
    public required RandomAdsWheelReward[] MoneyRewards { get; init; }

    /// <inheritdoc cref="MoneyRewards"/>
    public required RandomAdsWheelReward[] RocketRewards { get; init; }

    public int UpgradeButtonMultipliyer { get; init; } = 10;
    public float DelayBeforeSetNextMultipliyer { get; init; } = 0.05f;

    /// <summary>Set while the amounts are multiplied.</summary>
    public bool Upgraded { get; set; }

    /// <summary>Copies a set into the wheel's own pieces. Until one has been, every spin lands on the first.</summary>
    public void ChangePieces(WheelPiece[] pieces)
    {
        foreach (var (index, piece) in WheelPieces.Index())
        {
            var from = pieces[index];
            piece.SetNewData(
                from.RewardType, from.Amount, from.Icon, from.Chance, from.MinuteCount, from.TypeInformation);
            piece.Index = index;
            ReplaceIfOwned(piece);
        }

        accumulatedWeight = WheelPieces.Sum(piece => piece.Chance);
    }

    /// <summary>The piece that a roll from 0 to 1 lands on; a boundary goes to the earlier piece.</summary>
    public int PickIndex(float roll)
    {
        var end = 0f;
        foreach (var (index, piece) in WheelPieces.Index())
        {
            end += piece.Chance;
            if (roll * accumulatedWeight <= end)
                return index;
        }

        return 0;
    }

    public void SetRandomRewards()
    {
        foreach (var piece in WheelPieces)
        {
            if (TiersOf(piece) is { } tiers)
                SetTier(piece, Rng.Pick(tiers), piece.RewardType);
        }
    }

    /// <summary>Raising the amounts goes round piece by piece; lowering them is done at once.</summary>
    public void SetMultipliyer(float value)
    {
        if (value > 1)
        {
            _ = MultiplyInTurn(value);
            return;
        }

        // The piece that was won has already moved on to a plain amount of its next tier.
        foreach (var piece in WheelPieces.Where(piece => !Upgraded || piece != _lastRecievedPiece))
            Multiply(piece, value);
    }

    /// <summary>Turns the pieces of items that the player holds by now into money.</summary>
    public void ReplaceOwnedItems() => Array.ForEach(WheelPieces, ReplaceIfOwned);

    protected override void OnEnabled() => ReplaceOwnedItems();

    // In decimal, where a tenth is exact: in binary the whole part of 700 times a tenth can come out as 69.
    private static void Multiply(WheelPiece piece, float value) => piece.SetNewData(
        piece.RewardType,
        (int)(piece.Amount * (decimal)value),
        piece.Icon,
        piece.Chance,
        (int)(piece.MinuteCount * (decimal)value));

    private static void SetTier(WheelPiece piece, RandomAdsWheelReward tier, RuleteWheelReward type) =>
        piece.SetNewData(type, Rng.Pick(tier.Amount), tier.Sprite, piece.Chance);

    private async Job MultiplyInTurn(float value)
    {
        foreach (var piece in WheelPieces)
        {
            Multiply(piece, value);
            piece.Scale();
            await Delay(Wait.RealSeconds(DelayBeforeSetNextMultipliyer));
            piece.Unscale();
        }
    }

    private RandomAdsWheelReward[]? TiersOf(WheelPiece piece) => piece.RewardType switch
    {
        RuleteWheelReward.Money => MoneyRewards,
        RuleteWheelReward.Rocket => RocketRewards,
        _ => null,
    };

    private void ReplaceIfOwned(WheelPiece piece)
    {
        if (piece is { RewardType: RuleteWheelReward.Item, TypeInformation: { } item }
            && SaveLoadSystem.LoadStoreContentCellPurchased(item))
        {
            SetTier(piece, MoneyRewards[0], RuleteWheelReward.Money);
            if (Upgraded)
                Multiply(piece, UpgradeButtonMultipliyer);
        }
    }

    // Money stays on its last tier, rockets start again, and an item turns into money.
    private void MoveToNextTier(WheelPiece piece)
    {
        if (piece.RewardType == RuleteWheelReward.Item)
        {
            SetTier(piece, MoneyRewards[0], RuleteWheelReward.Money);
        }
        else if (TiersOf(piece) is { } tiers)
        {
            var next = 1 + Math.Max(0, Array.FindLastIndex(tiers, tier => tier.Amount.Any(IsPieceAmount)));
            next = piece.RewardType == RuleteWheelReward.Money ? Math.Min(next, tiers.Length - 1) : next % tiers.Length;
            SetTier(piece, tiers[next], piece.RewardType);
        }

        bool IsPieceAmount(int amount) => piece.Amount == amount || piece.Amount == amount * UpgradeButtonMultipliyer;
    }
}
