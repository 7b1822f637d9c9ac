namespace LastLift.Combat;

/// <summary>Base of the props that give way at every shot or blast that leaves them no strength.</summary>
public abstract class Breakable : Behaviour, IDamagable, IExploding
{
    /// <summary>Raised by a hit that the prop withstands.</summary>
    public event Action? Dented;

    public float HP { get; set; }

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) => Wear(damage);

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => Wear(damag);

    protected abstract void GiveWay();

    protected void Wear(float damage)
    {
        HP -= damage;
        if (HP <= 0)
            GiveWay();
        else
            Dented?.Invoke();
    }
}
