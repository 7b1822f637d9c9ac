/*
 * Ties together the parts of one map reward. Initialize shows its picture and header, lets the
 * hider offer it if it is earned, and subscribes to the claim button. A click comes back as
 * RewardRecieved, and the cell then saves a key or passes the amount to its spawners. An unearned
 * reward leaves the hider untouched; OpenVipRewards repeats the check with the map result kept
 * from Initialize.
 */
namespace LastLift.Rewards;

/// <summary>One reward of one map: locked, then claimable, then claimed. It pays when it is claimed.</summary>
public sealed class LeagueRewardCell : Component
{
    public required RewardType Type { get; init; }
    public required Label TmpRewardHeader { get; init; }
    public required Image RewardImage { get; init; }
    public required LeagueRewardCellGetButtonHider GetButtonHider { get; init; }
    public required LeagueInteractableButton InteractableButton { get; init; }
    public required LeagueRewardResourceSpawner[] ResourceSpawner { get; init; }
    public Vector3 LootboxRewardImageScale { get; init; } = new(0.7f, 0.7f, 1);

    public LeagueReward? Reward { get; private set; }

    /// <summary>The map's place in the order of play.</summary>
    public int CellIndex { get; private set; }

    public bool MapCompleted { get; private set; }

    public void Initialize(
        LeagueReward reward, string header, Picture icon, bool vipRewardsPurchased, bool mapCompleted, int cellIndex)
    {
        (Reward, CellIndex, MapCompleted) = (reward, cellIndex, mapCompleted);
        if (reward.RewardType == DailyRewardType.LootboxKey)
            RewardImage.Node.LocalScale = LootboxRewardImageScale;

        RewardImage.Sprite = icon;
        TmpRewardHeader.Text = header;
        InitializeHider(vipRewardsPurchased);
        InteractableButton.Initialize(cellIndex, Type);
        // Adds a handler on each call, so Initialize is to run once for a cell: after two runs,
        // one claim would pay twice.
        InteractableButton.RewardRecieved += () => OnRewardRecieved(reward);
    }

    public void OpenVipRewards() => InitializeHider(vipRewardsPurchased: true);

    private void InitializeHider(bool vipRewardsPurchased)
    {
        // A usual reward needs only the completed map; any other type needs the VIP purchase too.
        if (MapCompleted && (Type == RewardType.Usual || vipRewardsPurchased))
            GetButtonHider.Initialize(CellIndex, Type);
    }

    private void OnRewardRecieved(LeagueReward reward)
    {
        if (reward.RewardType == DailyRewardType.LootboxKey)
        {
            SaveLoadSystem.AddLootboxKey(reward.LootboxType);
            return;
        }

        foreach (var spawner in ResourceSpawner)
            spawner.SpawnResource(reward.RewardType, InteractableButton.Button.Node.Position, reward.Amount);
    }
}
