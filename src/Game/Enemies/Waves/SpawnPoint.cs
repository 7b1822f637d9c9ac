namespace LastLift.Enemies;

/// <summary>Releases its waves one after another, once a survivor enters its zone or the scene starts it.</summary>
public sealed class SpawnPoint : Behaviour
{
    private const string SurvivorTag = "People";

    private bool isCharged;
    private int _countZombieInSpawnPoint;
    private int _currentZombieDeadCount;

    public event Action? WavesStarted;
    public event Action? ZombiesDead;

    public required IReadOnlyList<SpawnLine> SpawnLines { get; init; }

    /// <summary>The zombies start on a wall, scattered over <see cref="Spawn"/>.</summary>
    public bool Clumb { get; init; }

    /// <summary>For every zombie released here; 0 leaves each its own.</summary>
    public float Speed { get; init; }

    /// <inheritdoc cref="Speed"/>
    public float ClimbSpeed { get; init; }

    /// <summary>The path point that the zombies head for first.</summary>
    public int StartTarget { get; init; }

    /// <summary>Half the width and half the height of the patch of wall that climbers start on.</summary>
    public Vector2 Spawn { get; init; }

    public Action? AfterSpawnEvent { get; set; }

    /// <summary>Hides the point's zombies, has each report its death, and returns their number.</summary>
    public int Init(Action dead)
    {
        // A point that only the scene starts needs no zone.
        Get<BoxCollider>()?.Enabled = true;
        foreach (var line in SpawnLines)
        {
            _countZombieInSpawnPoint += line.Wave.Init(Clumb, dead + OnZombieDead, Node);
            line.Wave.ZombieLeft += OnZombieDead;
        }

        return _countZombieInSpawnPoint;
    }

    public void StartWave()
    {
        AfterSpawnEvent?.Invoke();
        _ = _StartWave(StartTarget);
    }

    /// <summary>The zombie of this point that is nearest to the player and still in play, released or not.</summary>
    public Zombie? GetLiveZombie()
    {
        var camera = MainCameraReference.Required.Node.Position;
        return SpawnLines
            .SelectMany(line => line.Wave.GetAllLiveZombie())
            .Where(zombie => zombie.IsAlive && !zombie.IsGone)
            .MinBy(zombie => Vector3.DistanceSquared(zombie.Node.Position, camera));
    }

    public void Defiat()
    {
        foreach (var line in SpawnLines)
            line.Wave.Defiat();
    }

    protected override void OnEntered(Collider other)
    {
        if (isCharged || other.Node.Tag != SurvivorTag)
            return;

        isCharged = true;
        StartWave();
    }

    private async Job _StartWave(int startTarget)
    {
        WavesStarted?.Invoke();
        foreach (var line in SpawnLines)
        {
            await Delay(line.Delay);
            line.Wave.StartZombie(Speed, ClimbSpeed, startTarget);
        }
    }

    private void OnZombieDead()
    {
        if (++_currentZombieDeadCount >= _countZombieInSpawnPoint)
            ZombiesDead?.Invoke();
    }
}
