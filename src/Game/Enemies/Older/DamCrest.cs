namespace LastLift.Enemies;

/// <summary>
/// The lip of a dam. Its climbers know no top and would climb on into the sky, so here they lose their grip.
/// </summary>
public sealed class DamCrest : Behaviour
{
    protected override void OnEntered(Collider other) => other.Get<DambaZomdie>()?.Die(kill: false);
}
