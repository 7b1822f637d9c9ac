namespace LastLift.Enemies;

/// <summary>Readies the level's spawn points and keeps count of their zombies.</summary>
public sealed class SpawnController : Behaviour
{
    public required IReadOnlyList<SpawnPoint> SpawnPoints { get; init; }

    /// <summary>The wave zombies that have not been killed, released or not.</summary>
    public int ZombieCount { get; private set; }

    /// <summary>From here on no wave reports its end.</summary>
    public void End()
    {
        foreach (var point in SpawnPoints)
            point.Defiat();
    }

    protected override void OnStarted()
    {
        foreach (var point in SpawnPoints)
            ZombieCount += point.Init(DiedZombie);
        GameManager.Required.GameEnded += End;
    }

    private void DiedZombie() => ZombieCount--;
}
