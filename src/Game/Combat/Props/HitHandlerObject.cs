namespace LastLift.Combat;

/// <summary>Gives a prop hit points, which shots and blasts alike wear down.</summary>
public sealed class HitHandlerObject : Component, IExploding, IDamagable
{
    public event Action<Vector3>? hitted;

    /// <summary>Raised by every hit that leaves no hit points.</summary>
    public event Action? dead;

    public float HP { get; set; } = 3;

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        Hit(damage, pos);

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => Hit(damag, point);

    private void Hit(float damage, Vector3 position)
    {
        HP -= damage;
        hitted?.Invoke(position);
        if (HP <= 0)
            dead?.Invoke();
    }
}
