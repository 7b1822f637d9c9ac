namespace LastLift.Rewards;

/// <summary>Fills the league rewards' blocks from the furthest level that the player has ever reached.</summary>
public sealed class LeagueRewardCellsWithHeaderInitializer : Component
{
    public required LeagueChooser Chooser { get; init; }

    /// <summary>One for each map, in the order of play.</summary>
    public required LeagueRewardCellWithHeader[] Cells { get; init; }

    public required MapsDataScriptable MapsDataScriptable { get; init; }

    protected override void OnCreated() => Chooser.LeagueChoosed += OnLeagueChoosed;

    protected override void OnDestroyed() => Chooser.LeagueChoosed -= OnLeagueChoosed;

    private void OnLeagueChoosed(LootboxKeyColor current, int level)
    {
        var reached = LevelSystem.Instance.MaxReachedLevel;
        var vip = SaveLoadSystem.LoadVipLeagueRewardsPurchased();
        var lap = MapsDataScriptable.MaxLevel;
        var levelsOfEarlierLaps = lap == 0 ? 0 : reached / lap * lap;
        foreach (var (index, (league, map)) in MapsDataScriptable.InOrder().Index())
            Cells[index].Initialize(map, reached + 1 - map.FirstLevelIndex, vip, league, index, levelsOfEarlierLaps);
    }
}
