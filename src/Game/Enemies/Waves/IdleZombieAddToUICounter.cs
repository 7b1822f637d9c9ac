namespace LastLift.Enemies;

/// <summary>Counts a zombie that belongs to no wave into the win screen's total.</summary>
public sealed class IdleZombieAddToUICounter : Behaviour
{
    protected override void OnStarted() => GameManager.Instance?.AddIdleZombieToCount();
}
