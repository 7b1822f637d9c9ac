namespace LastLift.Meta;

/// <summary>The part of a pickup that shots and blasts can hit; how hard makes no difference.</summary>
public sealed class KeyDamageTrigger : Component, IDamagable, IExploding
{
    public event Action? OnDamaged;

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        OnDamaged?.Invoke();

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => OnDamaged?.Invoke();
}
