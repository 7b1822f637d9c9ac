namespace LastLift.Core;

/// <summary>Tells the scene when the last of a group of standing zombies is dead or has leapt away.</summary>
public sealed class IdleStartController : Behaviour
{
    public required List<Zombie> IdlesZombies { get; init; }
    public Action? AllDiy { get; set; }

    protected override void OnStarted()
    {
        foreach (var zombie in IdlesZombies)
        {
            zombie.OnDieGeneric += OnZombieDied;
            zombie.OnDieToDestroy += () => OnZombieDied(zombie);
        }
    }

    private void OnZombieDied(Zombie zombie)
    {
        zombie.OnDieGeneric -= OnZombieDied;
        if (IdlesZombies.Remove(zombie) && IdlesZombies.Count == 0)
            AllDiy?.Invoke();
    }
}
