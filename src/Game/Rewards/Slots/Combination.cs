namespace LastLift.Rewards;

/// <summary>One result of the slot machine: how likely it is, what the reels show and what it pays.</summary>
public sealed record Combination
{
    /// <summary>The English name of the combination that a player's first spin always draws.</summary>
    public const string FirstPrizeName = "Money";

    /// <summary>The English name of the combination that grows rarer with each miss.</summary>
    public const string MissName = "Fail";

    public required string NameEng { get; init; }
    public required string NameRus { get; init; }

    /// <summary>The weight in the draw.</summary>
    public required float Percent { get; init; }

    public required RewardSlotsType Reward_type { get; init; }

    /// <summary>The amounts, of which a win picks one: money, rockets, or minutes with an item.</summary>
    public int[] Reward_count { get; init; } = [];

    public required RowType Slot_1 { get; init; }
    public required RowType Slot_2 { get; init; }
    public required RowType Slot_3 { get; init; }
}
