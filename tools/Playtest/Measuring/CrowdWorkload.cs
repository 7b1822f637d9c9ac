namespace LastLift.Playtest;

/// <summary>
/// The load that the engine is designed for: sixty zombies that will not die shuffle through the player's fire on the
/// first level's roof, while twenty more at a time are blown into rag dolls.
/// </summary>
internal sealed class CrowdWorkload : Workload
{
    private const int Walkers = 60;
    private const int RagDolls = 20;
    private const int Blasts = 3;
    private const float Unkillable = 1e7f;
    private const float Shuffle = 0.5f;

    /// <summary>A rag doll is taken away 4 s after its death.</summary>
    private const float SecondsBetweenBlasts = 4;

    public override string Name => "crowd";

    protected override void Play(HeadlessGame game, Action begin)
    {
        var name = LevelScene.NameOf(1);
        game.StandIn(name, scene => LevelScene.Fill(scene, Crowded(LevelScene.Files[name])));
        var player = LevelPlayer.Open(game, level: 1);
        List<Zombie> doomed = [.. Stage.FindAll<Zombie>(includeInactive: true).Skip(Walkers)];
        player.PlayUntil(() => doomed[0].Node.ActiveInScene);

        begin();
        foreach (var group in doomed.Chunk(RagDolls))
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

    private static LevelFile Crowded(LevelFile level)
    {
        var start = level.Route[0].At;
        var walkers = new WavePlan { Zombies = $"usual*{Walkers}", Hp = Unkillable };
        var doomed = Enumerable.Range(0, Blasts).Select(blast =>
            new WavePlan { Zombies = $"usual*{RagDolls}", Delay = blast == 0 ? 1 : SecondsBetweenBlasts });
        return level with
        {
            Start = new StartPlan(),
            Script = [],
            Props = [],
            Survivors = new SurvivorsPlan { Speed = 1 },
            Spawns = [Spawn(start + Vector3.Back * 10, [walkers]), Spawn(start + Vector3.Back * 8, [.. doomed])],
        };

        static SpawnPlan Spawn(Vector3 at, WavePlan[] waves) =>
            new() { At = at, On = new Cue(Signals.Start), Width = 24, Speed = Shuffle, Waves = waves };
    }
}
