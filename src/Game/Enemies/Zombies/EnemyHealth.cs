namespace LastLift.Enemies;

/// <summary>Lets a scene announce the death of an enemy that has no hit points of its own.</summary>
public sealed class EnemyHealth : Component
{
    public Action? OnDie { get; set; }

    public void Die() => OnDie?.Invoke();
}
