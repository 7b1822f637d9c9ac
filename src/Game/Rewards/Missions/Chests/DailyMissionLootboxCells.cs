namespace LastLift.Rewards;

/// <summary>Gives each skull chest its price and its colour.</summary>
public sealed class DailyMissionLootboxCells : Component, IInitializingItem
{
    /// <summary>One for each colour in <see cref="RewardsData"/>.</summary>
    public required IReadOnlyList<DailyMissionLootboxCell> Cells { get; init; }

    public required MissionLootboxRewards RewardsData { get; init; }

    public void Initialize()
    {
        foreach (var (i, cell) in Cells.Index())
            cell.Initialize(RewardsData.SkullsFor(i), RewardsData.GettingLootboxColors[i], i);
    }
}
