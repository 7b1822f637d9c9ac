namespace LastLift.Enemies;

/// <summary>Bursts a fat zombie once, at its death or when a blast reaches it, and hurts those around it.</summary>
public sealed class ExplodingZombie : Behaviour, IExploding
{
    private bool _isExplode;

    public required Zombie Zombie { get; init; }
    public required LayerSet ZombieLayer { get; init; }
    public float Damage { get; init; } = 100;
    public float Radius { get; init; } = 4;

    /// <summary>The most colliders that the burst reaches.</summary>
    public int NeedToKill { get; init; } = 4;

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point)
    {
        if (_isExplode)
            return;

        // First, because the burst can kill its own zombie, which would set it off again.
        _isExplode = true;
        Zombie.OnDieGeneric -= ExplodingDelegate;
        GameManager.Instance?.ZombieKillsSounds?.PlayKillSound(EnumAchievementsKill.Fatty, MonsterKillType.None);
        foreach (var collider in Physics.FindWithin(Node.Position, Radius, ZombieLayer).Take(NeedToKill))
            collider.Get<IDamagable>()?.Damage(Damage, EnumDamageType.Press, 0, Zombie.Node.Position);
    }

    protected override void OnStarted() => Zombie.OnDieGeneric += ExplodingDelegate;

    private void ExplodingDelegate(Zombie zombie) => Exploding(Damage, EnumDamageType.Press, zombie.Node.Position);
}
