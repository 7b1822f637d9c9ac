namespace LastLift.Enemies;

/// <summary>The parent of a group of zombies that wait hidden and are released together.</summary>
public sealed class ZombieWave : Behaviour
{
    private List<Zombie>? _zombies;
    private List<Zombie> _liveZombies = [];
    private bool _levelIsOver;

    public event Action? WaveSpawnedEvent;
    public event Action? AllZombiesDeadEvent;

    /// <summary>Raised when a zombie leaves play without having been killed.</summary>
    public event Action? ZombieLeft;

    public Action? WaveIsEnd { get; set; }
    public bool WaveSpawned { get; private set; }
    public bool AllZombiesDead { get; private set; }

    private List<Zombie> Zombies => _zombies ??= Node.AllBelow<Zombie>();

    /// <summary>Moves the group to its spawn point, hides it, and returns its size.</summary>
    public int Init(bool clumb, Action dead, Node spawnPoint)
    {
        _liveZombies = [.. Zombies];
        Node.Position = spawnPoint.Position;
        foreach (var zombie in Zombies)
        {
            zombie.Init(clumb, dead);
            zombie.Node.Active = false;
            zombie.OnDieGeneric += dieZombi;
            zombie.OnDieToDestroy += () => OnZombieLeft(zombie);
            if (clumb)
                Scatter(zombie.Node, spawnPoint);
        }

        return Zombies.Count;
    }

    public void StartZombie(float speed, float climbSpeed, int startTarget)
    {
        foreach (var zombie in Zombies.Where(zombie => !zombie.IsGone))
        {
            zombie.Node.Active = true;
            zombie.StartZombie(speed, climbSpeed, startTarget);
        }

        WaveSpawned = true;
        WaveSpawnedEvent?.Invoke();
    }

    public Zombie? GetLiveZombie() => _liveZombies.Find(static zombie => !zombie.IsGone);

    /// <summary>Every zombie of the wave; the dead stay in the list.</summary>
    public List<Zombie> GetAllLiveZombie() => _liveZombies;

    public void DeleteZombie(Zombie zombie) => _liveZombies.Remove(zombie);

    /// <summary>The level is over: later deaths no longer end the wave.</summary>
    public void Defiat() => _levelIsOver = true;

    private static void Scatter(Node zombie, Node spawnPoint)
    {
        var reach = spawnPoint.Require<SpawnPoint>().Spawn;
        var place = new Vector3(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), 0);
        zombie.SetPose(spawnPoint.ToWorldPoint(place), Quaternion.Facing(spawnPoint.Forward));
    }

    private void OnZombieLeft(Zombie zombie)
    {
        // One that was shot in mid-leap has been counted already.
        if (zombie._dead)
            return;

        ZombieLeft?.Invoke();
        dieZombi(zombie);
    }

    private void dieZombi(Zombie zombie)
    {
        zombie.OnDieGeneric -= dieZombi;
        if (_levelIsOver || AllZombiesDead || GetLiveZombie() is not null)
            return;

        AllZombiesDead = true;
        WaveIsEnd?.Invoke();
        AllZombiesDeadEvent?.Invoke();
    }
}
