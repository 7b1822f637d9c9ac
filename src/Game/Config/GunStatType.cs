namespace LastLift.Config;

/// <summary>What can be upgraded on a gun.</summary>
public enum GunStatType
{
    FireRate = 1,
    Damage = 2,
    Splash = 3,
    CriticalHit = 4,
    Range = 5,
}
