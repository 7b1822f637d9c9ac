namespace LastLift.Combat;

/// <summary>Something that a blast hurts.</summary>
public interface IExploding
{
    /// <param name="point">The centre of the blast.</param>
    void Exploding(float damag, EnumDamageType damageType, Vector3 point);
}
