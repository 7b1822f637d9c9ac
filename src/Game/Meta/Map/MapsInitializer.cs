namespace LastLift.Meta;

/// <summary>Fills the maps' cards from the player's progress, and says which one the carousel starts on.</summary>
public sealed class MapsInitializer : Component
{
    public event Action<int>? MapInitializedIndex;
    public event Action<MapData>? MapDataInitialized;

    public required LeagueChooser Chooser { get; init; }

    /// <summary>One for each map, in the order of play.</summary>
    public required MapCellDataSetter[] Cells { get; init; }

    public required ColorInitializer ColorInitializer { get; init; }
    public required MapsDataScriptable MapsDataScriptable { get; init; }

    public int LastOpenMapIndex { get; private set; }

    /// <summary>The last map that lies wholly before a level, or the first map.</summary>
    public int GetCellIndex(int level) => Math.Max(0, MapsFinishedBefore(level) - 1);

    protected override void OnCreated() => Chooser.LeagueChoosed += OnLeagueChoosed;

    protected override void OnDestroyed() => Chooser.LeagueChoosed -= OnLeagueChoosed;

    private int MapsFinishedBefore(int level) =>
        MapsDataScriptable.InOrder().Count(entry => level - entry.Map.FirstLevelIndex >= entry.Map.LevelCount);

    private int MapOf(int level) => Math.Min(MapsFinishedBefore(level), Cells.Length - 1);

    private void OnLeagueChoosed(LootboxKeyColor leagueColor, int currentLevel)
    {
        LastOpenMapIndex = MapOf(currentLevel);
        foreach (var (index, (league, map)) in MapsDataScriptable.InOrder().Index())
            Cells[index].Initialize(map, league, currentLevel - map.FirstLevelIndex, index <= LastOpenMapIndex);

        // Once every level is open, the carousel starts where the next level's number falls, which past the
        // last level is the last map.
        var start = currentLevel < MapsDataScriptable.MaxLevel
            ? LastOpenMapIndex
            : MapOf(LevelSystem.Instance.CurentLvl + 1);
        ColorInitializer.Initialize(Cells[start].MapColor);
        MapInitializedIndex?.Invoke(start);
        MapDataInitialized?.Invoke(Cells[start].MapData!);
    }
}
