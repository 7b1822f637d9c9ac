namespace LastLift.Rewards;

/// <summary>Reports its zombie's death to the missions, once, under the zombie's kind.</summary>
public sealed class ZombieDieTypeEvent : Component
{
    private bool _isDead;

    public required Zombie Zombie { get; init; }
    public ZombieType ZombieType { get; init; } = ZombieType.Usual;

    protected override void OnCreated() => Zombie.OnDie += OnDie;

    protected override void OnDestroyed() => Zombie.OnDie -= OnDie;

    private void OnDie()
    {
        if (!_isDead)
            ZombieDieMissionProgressAdder.Instance?.AddProgress(ZombieType);
        _isDead = true;
    }
}
