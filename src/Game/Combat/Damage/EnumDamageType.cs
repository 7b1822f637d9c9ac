namespace LastLift.Combat;

/// <summary>What dealt a hit.</summary>
public enum EnumDamageType
{
    Shoot = 0,
    Explogen = 1,
    Press = 2,
    Barrel = 3,
    Fall = 4,
    BeamGun = 5,
}
