namespace LastLift.Playtest;

/// <summary>
/// More than any level asks for, on the first level's roof: zombies that will not die shuffle through the player's
/// fire, while groups of others are blown into rag dolls all at once.
/// </summary>
internal sealed class CrowdWorkload(string name, int walkers, int ragDolls, int blasts) : Workload
{
    private const float Unkillable = 1e7f;
    private const float Shuffle = 0.5f;

    /// <summary>A rag doll is taken away 4 s after its death.</summary>
    private const float SecondsBetweenBlasts = 4;

    private const float SecondsSettling = 0.5f;

    /// <summary>The load that the engine is designed for.</summary>
    public static CrowdWorkload Crowd => new("crowd", walkers: 60, ragDolls: 20, blasts: 3);

    /// <summary>One blast that throws a whole crowd at once.</summary>
    public static CrowdWorkload Blast => new("blast", walkers: 0, ragDolls: 150, blasts: 1);

    public override string Name => name;

    protected override void Play(HeadlessGame game, Action begin)
    {
        var level = LevelScene.NameOf(1);
        game.StandIn(level, scene => LevelScene.Fill(scene, Crowded(LevelScene.Files[level])));
        var player = LevelPlayer.Open(game, level: 1);
        List<Zombie> doomed = [.. Stage.FindAll<Zombie>(includeInactive: true).Skip(walkers)];
        player.PlayUntil(() => doomed[0].Node.ActiveInScene);
        // Waking more at once than any level does is not what this measures.
        var settled = player.Seconds + SecondsSettling;
        player.PlayUntil(() => player.Seconds >= settled);

        begin();
        foreach (var group in doomed.Chunk(ragDolls))
        {
            player.PlayUntil(() => group[0].Node.ActiveInScene);
            foreach (var zombie in group)
            {
                var blast = zombie.Node.Position + Vector3.Back;
                zombie.Exploding(zombie.Hp, EnumDamageType.Barrel, blast);
                zombie.Exploding(blast);
            }

            var until = player.Seconds + SecondsBetweenBlasts;
            player.PlayUntil(() => player.Seconds >= until);
        }
    }

    private LevelFile Crowded(LevelFile level)
    {
        var start = level.Route[0].At;
        var standing = new WavePlan { Zombies = $"usual*{walkers}", Hp = Unkillable };
        var doomed = Enumerable.Range(0, blasts).Select(blast =>
            new WavePlan { Zombies = $"usual*{ragDolls}", Delay = blast == 0 ? 1 : SecondsBetweenBlasts });
        SpawnPlan[] spawns = [Spawn(start + Vector3.Back * 8, [.. doomed])];
        return level with
        {
            Start = new StartPlan(),
            Script = [],
            Props = [],
            Survivors = new SurvivorsPlan { Speed = 1 },
            Spawns = walkers == 0 ? spawns : [Spawn(start + Vector3.Back * 10, [standing]), .. spawns],
        };

        static SpawnPlan Spawn(Vector3 at, WavePlan[] waves) =>
            new() { At = at, On = new Cue(Signals.Start), Width = 24, Speed = Shuffle, Waves = waves };
    }
}
