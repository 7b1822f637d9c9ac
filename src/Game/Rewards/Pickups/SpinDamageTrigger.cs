namespace LastLift.Rewards;

/// <summary>The part of a pickup that shots and blasts hit.</summary>
public sealed class SpinDamageTrigger : Component, IDamagable, IExploding
{
    public event Action? OnDamaged;

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        OnDamaged?.Invoke();

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => OnDamaged?.Invoke();
}
