namespace LastLift.Core;

/// <summary>Tells the scene when the last of a group of standing zombies has been killed.</summary>
public sealed class IdleStartController : Behaviour
{
    public required List<Zombie> IdlesZombies { get; init; }
    public Action? AllDiy { get; set; }

    protected override void OnStarted()
    {
        foreach (var zombie in IdlesZombies)
            zombie.OnDieGeneric += OnZombieDied;
    }

    private void OnZombieDied(Zombie zombie)
    {
        zombie.OnDieGeneric -= OnZombieDied;
        IdlesZombies.Remove(zombie);
        if (IdlesZombies.Count == 0)
            AllDiy?.Invoke();
    }
}
