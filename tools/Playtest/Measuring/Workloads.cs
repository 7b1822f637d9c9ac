namespace LastLift.Playtest;

/// <summary>What the benchmark plays.</summary>
internal static class Workloads
{
    /// <summary>Every level, played by the fair player, and the lobby's busiest screens.</summary>
    public static IEnumerable<Workload> Scenes()
    {
        foreach (var level in Enumerable.Range(1, LoadMeter.LevelCount))
            yield return new LevelWorkload(level);

        // Behind the lobby stands the scenery of the level that the player has reached, with all the guns unlocked.
        yield return new LobbyWorkload(LoadMeter.LevelCount);
        yield return new LobbyWorkload(LoadMeter.LevelCount, "GUNS", "BestTab");
    }

    /// <summary>More than any level asks for at once.</summary>
    public static IEnumerable<Workload> Stresses()
    {
        yield return CrowdWorkload.Crowd;
        yield return CrowdWorkload.Blast;
    }
}
