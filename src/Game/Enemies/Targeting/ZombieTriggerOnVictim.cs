/*
 * Gives zombies that enter the circle this victim as a target and shows their danger markers.
 * Leaving the circle ends only the marker: the zombie's target setter is not told and keeps up its
 * chase. The victim's death or win switches the collider off.
 */
namespace LastLift.Enemies;

/// <summary>The circle round a victim inside which zombies turn on it and are marked as a danger.</summary>
public sealed class ZombieTriggerOnVictim : Behaviour
{
    private readonly List<ZombieDanger> _closestZombies = [];

    public required VictimCopy Victim { get; init; }
    public required Collider Collider { get; init; }

    protected override void OnCreated()
    {
        Victim.Death += OnDeath;
        Victim.WinTrigger += DisableCollider;
    }

    protected override void OnDestroyed()
    {
        Victim.Death -= OnDeath;
        Victim.WinTrigger -= DisableCollider;
    }

    protected override void OnEntered(Collider other)
    {
        other.Get<ZombieTargetSetter>()?.SetTarget(Victim);
        if (other.Get<ZombieDanger>() is { } danger)
        {
            _closestZombies.Add(danger);
            danger.Show();
        }
    }

    protected override void OnExited(Collider other)
    {
        if (other.Get<ZombieDanger>() is { } danger)
        {
            _closestZombies.Remove(danger);
            danger.Hide();
        }
    }

    private void OnDeath(VictimCopy victim)
    {
        // No new zombie may enter once the victim is dead; those still listed get their Hide here
        // instead of waiting for an exit.
        Collider.Enabled = false;
        foreach (var danger in _closestZombies)
            danger.Hide();
        _closestZombies.Clear();
    }

    private void DisableCollider(bool win) => Collider.Enabled = false;
}
