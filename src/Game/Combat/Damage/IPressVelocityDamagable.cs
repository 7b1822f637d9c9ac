namespace LastLift.Combat;

/// <summary>Something that a moving prop bowls over, handing it a velocity for its physics bodies.</summary>
public interface IPressVelocityDamagable
{
    void PressVelocityDamagable(Vector3 rbVelocity, EnumDamageType damageType);
}
