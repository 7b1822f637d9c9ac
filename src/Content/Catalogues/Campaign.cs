/*
 * Loads the maps and the level lists, checks them and gives each level its scene and music. The
 * lists depend on the maps: their check compares level counts with Maps, and Dress asks LeagueOf,
 * which takes the last map that starts at or before the level. The maps must therefore never
 * depend on the lists.
 */
namespace LastLift.Content;

/// <summary>The order of the levels, and the maps and leagues that they belong to.</summary>
public static class Campaign
{
    public static readonly ContentFile<MapsDataScriptable> Maps =
        new("maps.json", CheckMaps) { Prepare = MapArt.Dress };

    public static readonly ContentFile<LevelLists> Lists = new("campaign.json", CheckLists) { Prepare = Dress };

    /// <summary>The league of a level, counted from 1.</summary>
    public static LootboxKeyColor LeagueOf(int level) =>
        Maps.Value.InOrder().Last(entry => entry.Map.FirstLevelIndex <= level).League;

    private static void Dress(LevelLists lists)
    {
        foreach (var level in lists.Tutorial.Levels.Concat(lists.Main.Levels))
        {
            // A level whose file is missing gets no prefab here; CheckLevel reports it.
            if (LevelScene.Files.Find(level.Scene) is { } file)
                level.LevelPrefab = () => BackdropScenery.Build(file);
            // The number has to count from 1. A 0 would come before the first map, and LeagueOf
            // would throw.
            level.MusicClip = LeagueOf(level.NumInArray) switch
            {
                LootboxKeyColor.Yellow => Sounds.YellowLeagueMusic,
                LootboxKeyColor.Blue => Sounds.BlueLeagueMusic,
                _ => Sounds.PurpleLeagueMusic,
            };
        }
    }

    private static void CheckLists(LevelLists lists, ContentCheck check)
    {
        check.Each(lists.Tutorial.Levels, "tutorial.levels", CheckLevel);
        check.Each(lists.Main.Levels, "main.levels", CheckLevel);
        check.NotEmpty(lists.Tutorial.Levels, "tutorial.levels");
        check.That(
            lists.Main.Levels.Length == Maps.Value.MaxLevel, "main.levels", "must have as many levels as the maps");
    }

    private static void CheckLevel(Level level, ContentCheck check) =>
        check.That(LevelScene.Files.Names.Contains(level.Scene), "scene", $"there is no level file \"{level.Scene}\"");

    private static void CheckMaps(MapsDataScriptable maps, ContentCheck check)
    {
        check.Covers(maps.Data.Keys, "data");
        // Runs on through all the leagues. With maps of 10 and 5 levels, the first must start at
        // 1, the second at 11, and maxLevel must be 15.
        var nextLevel = 1;
        // Sorted by league, because the count carries over from one league to the next and a
        // dictionary promises no order.
        foreach (var (league, leagueMaps) in maps.Data.OrderBy(league => league.Key))
        {
            check.Each(leagueMaps, $"data.{league}", (map, entry) =>
            {
                entry.That(map.FirstLevelIndex == nextLevel, "firstLevelIndex", $"must be {nextLevel}");
                nextLevel += map.LevelCount;
                CheckMap(map, entry);
            });
        }

        check.That(maps.MaxLevel == nextLevel - 1, "maxLevel", "must be the number of levels on all the maps");
    }

    private static void CheckMap(MapData map, ContentCheck check)
    {
        check.Positive(map.LevelCount, "levelCount");
        check.Covers(map.Names.Keys, "names");
        check.Covers(map.Rewards.Keys, "rewards");
        foreach (var (language, name) in map.Names)
            Translation.CheckText(name, $"names.{language}", check);
        // Lootbox keys are exempt, so their amount goes unchecked.
        foreach (var (column, reward) in map.Rewards.Where(pair => pair.Value.RewardType != DailyRewardType.LootboxKey))
            check.Positive(reward.Amount, $"rewards.{column}.amount");
    }

    /// <summary>The main list holds the tutorial's levels too, because play wraps round to them.</summary>
    public sealed record LevelLists(LevelSettings Tutorial, LevelSettings Main);
}
