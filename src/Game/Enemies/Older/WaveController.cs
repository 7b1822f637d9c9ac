namespace LastLift.Enemies;

/// <summary>Keeps a pool of older zombies, counts their deaths and wins the level when the count runs out.</summary>
public sealed class WaveController : Singleton<WaveController>
{
    private int wave_counter;
    private int currentWave;

    public required Func<ZombieBase> Template { get; init; }
    public Wave[] Waves { get; init; } = [];

    /// <summary>What <see cref="Explosion"/> and <see cref="KillAll"/> act on.</summary>
    public ZombieBase[] Enemys { get; init; } = [];

    /// <summary>The sideways range of spawn positions.</summary>
    public float Min { get; init; }

    public float Max { get; init; }

    /// <summary>The extra size of pooled zombies, in percent.</summary>
    public float ZombieScale { get; init; }

    /// <summary>The zombies left in this stage.</summary>
    public int Wave_counter { get => wave_counter; init => wave_counter = value; }

    public int CurrentWave { get => currentWave; init => currentWave = value; }
    public ZombieBase[] zombiesPool { get; private set; } = [];

    public void RemoveFromWave()
    {
        if (--wave_counter > 0)
            return;

        if (currentWave >= 0)
        {
            GameManager.Instance?.End(true);
            return;
        }

        currentWave++;
        UIGame.Instance?.ShowStage(currentWave + 1);
    }

    /// <summary>Moves a zombie to a random place of the kind of level.</summary>
    public void GetSpawnPosition(Level.LvLType type, ZombieBase zombie)
    {
        var x = Rng.Range(Min, Max);
        var level = LevelSystem.Instance.CurentLvl;
        zombie.Node.LocalPosition = type switch
        {
            Level.LvLType.Tower => new Vector3(x, Rng.Range(level == 2 ? -30f : -50f, 10f), 0),
            Level.LvLType.Wall => new Vector3(x, 0, Rng.Range(-200f, 20f)),
            Level.LvLType.Train => new Vector3(x, Rng.Range(level == 1 ? -25f : -50f, 1f), 0),
            _ => zombie.Node.LocalPosition,
        };
    }

    /// <summary>Kills every listed zombie without paying for it.</summary>
    public void Explosion()
    {
        foreach (var zombie in Enemys)
            zombie.Explode(zombie.Node.Position);
    }

    public void KillAll()
    {
        foreach (var zombie in Enemys)
            zombie.Die(kill: true);
    }

    protected override void OnStarted()
    {
        var pool = Stage.Spawn(new Node("ZombiesPool"));
        zombiesPool = new ZombieBase[LevelSystem.Instance.Levels.MaxZombie];
        for (var i = 0; i < zombiesPool.Length; i++)
        {
            zombiesPool[i] = pool.Adopt(Template());
            zombiesPool[i].Node.LocalScale *= 1 + ZombieScale / 100;
        }

        if (Waves.Length == 0)
            GameManager.Instance?.End(true);
    }
}
