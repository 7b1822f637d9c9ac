/*
 * Fills one map's block once the league has been chosen. Initialize limits the completed levels to
 * the map's own range, and that one number decides the header's look, the beads that are passed
 * and whether the rewards are earned. The map's index goes on to the reward cells, which save
 * claims under it.
 */
namespace LastLift.Rewards;

/// <summary>One map's block of the league rewards: its name, its levels and its two rewards.</summary>
public sealed class LeagueRewardCellWithHeader : Component
{
    public required Label TmpMapName { get; init; }
    public required LeagueRewardCell[] RewardCells { get; init; }
    public required LeagueRewardCenterIconCellSetter[] CenterCells { get; init; }
    public required LeagueRewardsDataContainer DataContainer { get; init; }

    /// <summary>Of the header.</summary>
    public required ImageSpriteSetter ImageSpriteSetter { get; init; }

    public required ColorInitializer ColorInitializer { get; init; }

    public static bool MapCompleted(int levelCount, int levelCompleted) => levelCompleted >= levelCount;

    public void Initialize(
        MapData map,
        int levelCompleted,
        bool vipRewardsPurchased,
        LootboxKeyColor leagueColor,
        int mapIndex,
        int centerCellsLevelAdder)
    {
        // The count is relative to this map, so it can be negative for a map not yet reached and
        // too large for one left behind: with 10 levels, -5 becomes 0 and 17 becomes 10.
        var done = Math.Clamp(levelCompleted, 0, map.LevelCount);
        TmpMapName.Text = map.Names[LocalizationHelper.CurrentLanguage];
        ColorInitializer.Initialize(leagueColor);
        SetHeaderSprite(map, done);
        // The adder changes only the printed numbers: after one lap of 30 levels, a map that
        // starts at 11 shows 41 onwards.
        InitializeCenterCells(done, map.FirstLevelIndex + centerCellsLevelAdder);
        InitializeRewardCells(map, vipRewardsPurchased, done, mapIndex);
    }

    private void SetHeaderSprite(MapData map, int levelCompleted)
    {
        if (!MapCompleted(map.LevelCount, levelCompleted))
            return;

        ImageSpriteSetter.SetUniqueColor();
        ImageSpriteSetter.SetCanChangeSprite(false);
    }

    private void InitializeCenterCells(int levelCompleted, int firstLevelIndex)
    {
        // With 3 levels done, beads 0 to 2 are passed. The number of beads, not the map's level
        // count, sets how many are filled.
        for (var i = 0; i < CenterCells.Length; i++)
            CenterCells[i].Initialize(i < levelCompleted, firstLevelIndex + i);
    }

    private void InitializeRewardCells(MapData map, bool vipRewardsPurchased, int levelCompleted, int mapIndex)
    {
        foreach (var cell in RewardCells)
        {
            var reward = map.Rewards[cell.Type];
            var chest = reward.RewardType == DailyRewardType.LootboxKey
                ? DataContainer.GetLootboxData(reward.LootboxType)
                : null;
            cell.Initialize(
                reward,
                chest?.Name ?? $"{reward.Amount}",
                chest?.Sprite ?? DataContainer.GetResourceSprite(reward.RewardType),
                vipRewardsPurchased,
                MapCompleted(map.LevelCount, levelCompleted),
                mapIndex);
        }
    }
}
