namespace LastLift.Enemies;

/// <summary>
/// The level's zombies that have not been killed: those hidden in unreleased waves are on it, and so are roof zombies
/// that leapt off the level.
/// </summary>
public sealed class ZombieList : Singleton<ZombieList>
{
    private readonly List<Zombie> _zombies = [];

    public ListView<Zombie> Zombies => new(_zombies);

    public void RegisterZombie(Zombie zombie) => _zombies.Add(zombie);

    public void RemoveZombie(Zombie zombie) => _zombies.Remove(zombie);

    /// <summary>The nearest zombie strictly within a distance; of equals, the one registered first.</summary>
    public Zombie? GetNearestByDistance(Node escaped, float distance)
    {
        Zombie? nearest = null;
        foreach (var zombie in _zombies)
        {
            var away = Vector3.Distance(escaped.Position, zombie.Node.Position);
            if (away < distance)
                (nearest, distance) = (zombie, away);
        }

        return nearest;
    }
}
