namespace LastLift.Content;

/// <summary>The prize wheels' prices, pieces and tiers, and the levels at which they appear.</summary>
public sealed class WheelTables
{
    public static readonly ContentFile<WheelTables> File = new("rewards/wheel.json", Check);

    public required int SpinPrice { get; init; }
    public required int RefreshPrice { get; init; }
    public required int SpinSeconds { get; init; }

    /// <summary>How long a win is shown before the wheel can be used again.</summary>
    public required float WinSeconds { get; init; }

    /// <summary>The level, counted from 1, before which the lobby first shows its wheel.</summary>
    public required int LobbyLevel { get; init; }

    /// <summary>The levels that begin with a free spin, lowest first.</summary>
    public required int[] InLevels { get; init; }

    /// <summary>The levels at which the lobby's wheel takes another colour.</summary>
    public required Dictionary<int, AdsWheelColor> LevelColors { get; init; }

    public required RandomAdsWheelReward[] MoneyTiers { get; init; }
    public required RandomAdsWheelReward[] RocketTiers { get; init; }
    public required ColorWheelPiece[] Sets { get; init; }

    /// <summary>Gives tiers and pieces their pictures. The store's catalogues must have theirs by then.</summary>
    public WheelTables Dressed()
    {
        foreach (var (step, tier) in MoneyTiers.Index())
            tier.Sprite = PrizePictures.Coins(step);
        foreach (var tier in RocketTiers)
            tier.Sprite = Art.Rocket;
        foreach (var piece in Sets.SelectMany(set => set.WheelPiece))
            piece.Icon = piece.TypeInformation is { } item ? PrizePictures.Of(item) : TierOf(piece)?.Sprite;
        return this;
    }

    private static void Check(WheelTables wheel, ContentCheck check)
    {
        check.Positive(wheel.SpinPrice, "spinPrice");
        check.Positive(wheel.RefreshPrice, "refreshPrice");
        check.Positive(wheel.SpinSeconds, "spinSeconds");
        check.Positive(wheel.WinSeconds, "winSeconds");
        CheckTiers(wheel.MoneyTiers, "moneyTiers", check);
        CheckTiers(wheel.RocketTiers, "rocketTiers", check);
        check.That(
            wheel.Sets.Select(set => set.Color).Order().SequenceEqual(Enum.GetValues<AdsWheelColor>()),
            "sets",
            "needs one for each colour");
        check.Each(wheel.Sets, "sets", (set, entry) =>
        {
            entry.That(
                set.WheelPiece.Length == PickerWheel.MostPieces,
                "wheelPiece",
                $"needs {PickerWheel.MostPieces} pieces");
            entry.Each(set.WheelPiece, "wheelPiece", wheel.CheckPiece);
        });
    }

    private static void CheckTiers(RandomAdsWheelReward[] tiers, string member, ContentCheck check)
    {
        check.NotEmpty(tiers, member);
        check.Each(tiers, member, (tier, entry) => entry.Positive(tier.Amount.DefaultIfEmpty().Min(), "amount"));
    }

    private void CheckPiece(WheelPiece piece, ContentCheck check)
    {
        check.Positive(piece.Chance, "chance");
        if (piece.RewardType == RuleteWheelReward.Item)
        {
            check.That(piece.TypeInformation is not null, "typeInformation", "is missing");
            check.Positive(piece.MinuteCount, "minuteCount");
        }
        else if (piece.RewardType is RuleteWheelReward.Money or RuleteWheelReward.Rocket)
        {
            check.That(TierOf(piece) is not null, "amount", "is in no tier");
        }
        else
        {
            check.Fault("rewardType", "is never paid");
        }
    }

    private RandomAdsWheelReward? TierOf(WheelPiece piece) => Array.Find(
        piece.RewardType == RuleteWheelReward.Money ? MoneyTiers : RocketTiers,
        tier => tier.Amount.Contains(piece.Amount));
}
