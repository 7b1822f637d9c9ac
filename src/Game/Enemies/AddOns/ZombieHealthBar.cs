/*
 * The zombie's hit points and the bar's width at creation become the full measure, and from then
 * on the zombie's events drive the bar: spawning and the end of a climb decide whether it shows,
 * damage resizes it, death hides it.
 */
namespace LastLift.Enemies;

/// <summary>The bar over a tough zombie; hidden while it climbs and once it is dead.</summary>
public sealed class ZombieHealthBar : Component
{
    private float _startHp;
    private float _startHealthBarWidth;

    public required NewRoofZombie Zombie { get; init; }
    public required SpriteView HealthBar { get; init; }

    /// <summary>Holds the whole bar.</summary>
    public required Node Rotater { get; init; }

    protected override void OnCreated()
    {
        _startHp = Zombie.Hp;
        _startHealthBarWidth = HealthBar.Size.X;
        Zombie.OnEndInit += ShowUnlessClimbing;
        Zombie.EndClimb += ShowUnlessClimbing;
        Zombie.OnDamaged += Resize;
        Zombie.OnDie += Hide;
    }

    protected override void OnDestroyed()
    {
        Zombie.OnEndInit -= ShowUnlessClimbing;
        Zombie.EndClimb -= ShowUnlessClimbing;
        Zombie.OnDamaged -= Resize;
        Zombie.OnDie -= Hide;
    }

    private void ShowUnlessClimbing() => Rotater.Active = !Zombie.Clumb && !Zombie._dead;

    private void Hide() => Rotater.Active = false;

    /// <summary>
    /// Scales the starting width, not the current one, so hits don't compound: 50 left of 200 gives
    /// a quarter of it.
    /// </summary>
    private void Resize(float hp) =>
        HealthBar.Size = HealthBar.Size with { X = _startHealthBarWidth * Scalar.Saturate(hp / _startHp) };
}
