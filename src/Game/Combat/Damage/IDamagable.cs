namespace LastLift.Combat;

/// <summary>Something that shots and crushing props hurt. The receiver alone decides what the damage does.</summary>
public interface IDamagable
{
    /// <param name="chanceToCriticalHit">In percent; 0 for none.</param>
    /// <param name="pos">A world position, usually that of the collider that was hit.</param>
    void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos);
}
